using System.Text.Json;
using System.Text.Json.Serialization;

namespace Arena.Engine.Assets;

/// <summary>Maps catalogue keys to files under the assets folder; read from "manifest.json".</summary>
public sealed class AssetManifest
{
    /// <summary>The manifest's file name inside the assets folder.</summary>
    public const string FileName = "manifest.json";

    /// <summary>One entry per key.</summary>
    [JsonPropertyName("assets")]
    public Dictionary<string, AssetManifestEntry> Assets { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Reads a manifest; a malformed file fails with an error naming it.</summary>
    public static AssetManifest Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return JsonSerializer.Deserialize(stream, AssetManifestJson.Default.AssetManifest)
                ?? throw new InvalidDataException($"Asset manifest '{path}' is empty.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Asset manifest '{path}' could not be read: {e.Message}", e);
        }
    }
}
