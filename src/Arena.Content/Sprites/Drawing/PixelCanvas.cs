namespace Arena.Content.Sprites.Drawing;

/// <summary>
/// A small RGBA picture drawn pixel by pixel: x to the right, y downwards from the top-left, as
/// textures store their rows. Drawing outside the canvas is clipped, so shapes may overhang.
/// </summary>
internal sealed partial class PixelCanvas
{
    private readonly Rgba32[] _pixels;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Rgba32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>The pixel there, or transparent outside the canvas.</summary>
    public Rgba32 Get(int x, int y) => Contains(x, y) ? _pixels[y * Width + x] : Rgba32.Transparent;

    /// <summary>Replaces the pixel, alpha included.</summary>
    public void Set(int x, int y, Rgba32 color)
    {
        if (Contains(x, y))
        {
            _pixels[y * Width + x] = color;
        }
    }

    /// <summary>Draws a colour over the pixel: opaque colours replace it, translucent ones blend.</summary>
    public void Paint(int x, int y, Rgba32 color)
    {
        if (Contains(x, y))
        {
            ref var pixel = ref _pixels[y * Width + x];
            pixel = Rgba32.Over(color, pixel);
        }
    }

    public bool IsOpaqueAt(int x, int y) => Get(x, y).A > 0;

    /// <summary>The pixels as texture bytes: rows from the top, RGBA.</summary>
    public byte[] ToRgbaBytes()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            var p = _pixels[i];
            bytes[i * 4] = p.R;
            bytes[i * 4 + 1] = p.G;
            bytes[i * 4 + 2] = p.B;
            bytes[i * 4 + 3] = p.A;
        }

        return bytes;
    }
}
