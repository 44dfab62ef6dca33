/*
 * Holds the colour value PixelCanvas stores for a pixel, with the arithmetic for fading one colour
 * into another and layering translucent paint.
 */
namespace Arena.Content.Sprites.Drawing;

/// <summary>One pixel as the textures store it: 8 bits per channel, straight (not premultiplied) alpha.</summary>
internal readonly record struct Rgba32(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba32 Transparent => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba32 Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Rgba32 WithAlpha(byte alpha) => this with { A = alpha };

    public static Rgba32 Lerp(Rgba32 from, Rgba32 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Rgba32(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));
    }

    /// <summary><paramref name="top"/> drawn over <paramref name="bottom"/> ("over" compositing).</summary>
    public static Rgba32 Over(Rgba32 top, Rgba32 bottom)
    {
        // With this return and the next, the blend below only sees top alphas from 1 to 254, so
        // its divisor a is above zero.
        if (top.A == 255 || bottom.A == 0)
        {
            return top;
        }

        if (top.A == 0)
        {
            return bottom;
        }

        // Alpha 128 over an opaque pixel gives ta 0.502 and ba 0.498, so a is 1 and the pixel
        // stays opaque.
        var ta = top.A / 255f;
        var ba = bottom.A / 255f * (1f - ta);
        var a = ta + ba;
        return new Rgba32(
            (byte)MathF.Round((top.R * ta + bottom.R * ba) / a),
            (byte)MathF.Round((top.G * ta + bottom.G * ba) / a),
            (byte)MathF.Round((top.B * ta + bottom.B * ba) / a),
            (byte)MathF.Round(a * 255f));
    }

    /// <summary>
    /// The difference is an int and may be negative; Lerp's clamp on t keeps the result between a
    /// and b.
    /// </summary>
    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
