using System.Buffers.Binary;
using Arena.Engine.Assets;

namespace Arena.Engine.Rendering;

/// <summary>
/// A picture: RGBA pixels made by code (rows from the top, 4 bytes per pixel) or an encoded PNG
/// from the assets, which the backend decodes.
/// </summary>
public sealed class Texture2D : Texture
{
    /// <summary>Wraps pixels made by code; <paramref name="rgba"/> holds width × height × 4 bytes.</summary>
    public Texture2D(int width, int height, byte[] rgba, string name = "")
        : base(width, height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes of RGBA, got {rgba.Length}.", nameof(rgba));
        }

        Pixels = rgba;
        Name = name;
    }

    private Texture2D(ImageFile image, int width, int height)
        : base(width, height)
    {
        Image = image;
        Name = image.Path;
    }

    /// <summary>A name for logs and debugging.</summary>
    public string Name { get; }

    /// <summary>The pixels made by code, or null for an image file.</summary>
    public byte[]? Pixels { get; }

    /// <summary>The image file, or null for pixels made by code.</summary>
    public ImageFile? Image { get; }

    /// <summary>A texture of a PNG file; its size is read from the file's header.</summary>
    public static Texture2D FromImage(ImageFile image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var bytes = image.Bytes;
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(signature))
        {
            throw new ArgumentException($"'{image.Path}' is not a PNG image.", nameof(image));
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4));
        return new Texture2D(image, width, height);
    }
}
