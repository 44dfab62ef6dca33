/*
 * Scales, rounds and clamps each channel separately, so a value outside 0 to 1 saturates instead
 * of wrapping round.
 */
using EngineColor = Arena.Engine.Rendering.Color;
using GpuColor = Raylib_cs.Color;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>Engine colours (0 to 1 per channel) as raylib's bytes.</summary>
internal static class GpuColours
{
    public static GpuColor From(EngineColor colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static GpuColor From(EngineColor colour, float alpha) =>
        new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(alpha));

    /// <summary>
    /// 0.5 gives 127.5, which rounds to the even 128; 1.2 gives 306, held at 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
