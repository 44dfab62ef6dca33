namespace Arena.Engine.Assets;

/// <summary>An encoded image (PNG) loaded from the assets folder; the backend decodes it.</summary>
public sealed class ImageFile
{
    /// <summary>Wraps the bytes read from <paramref name="path"/>.</summary>
    public ImageFile(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    /// <summary>The file it came from.</summary>
    public string Path { get; }

    /// <summary>The encoded bytes.</summary>
    public byte[] Bytes { get; }
}
