using System.Text.Json;
using Arena.Engine.Audio;

namespace Arena.Engine.Assets;

/// <summary>
/// Turns one manifest entry's file into an asset, by its kind; every failure is an
/// <see cref="AssetLoadException"/> naming the key and the file.
/// </summary>
public sealed class AssetFileReader
{
    private readonly string _root;

    /// <summary>Reads files under <paramref name="rootDirectory"/>, the assets folder.</summary>
    public AssetFileReader(string rootDirectory) => _root = Path.GetFullPath(rootDirectory);

    /// <summary>Reads the file of <paramref name="entry"/>: JSON becomes <paramref name="type"/>, images and sounds their own types.</summary>
    public object Read(string key, AssetManifestEntry entry, Type type)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(type);
        var path = AssetFilePath.Resolve(_root, entry.File, out var problem)
            ?? throw new AssetLoadException(key, $"Asset '{key}': {problem}");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException(key, $"Asset '{key}': file '{entry.File}' could not be read: {e.Message}", e);
        }

        return entry.Kind switch
        {
            AssetKind.Json => Deserialize(key, entry.File, bytes, type),
            AssetKind.Image => new ImageFile(path, bytes),
            AssetKind.Sound => new AudioClip(key, path, bytes),
            _ => throw new AssetLoadException(key, $"Asset '{key}': unknown kind {entry.Kind}."),
        };
    }

    private static object Deserialize(string key, string file, byte[] bytes, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, type, AssetJson.Options)
                ?? throw new AssetLoadException(key, $"Asset '{key}': file '{file}' holds no value.");
        }
        catch (JsonException e)
        {
            throw new AssetLoadException(key, $"Asset '{key}': file '{file}' is not a valid {type.Name}: {e.Message}", e);
        }
        catch (NotSupportedException e)
        {
            throw new AssetLoadException(key, $"Asset '{key}': file '{file}' cannot be read as {type.Name}: {e.Message}", e);
        }
    }
}
