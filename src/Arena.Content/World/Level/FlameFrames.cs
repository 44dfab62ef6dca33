using System.Numerics;
using Arena.Content.Sprites;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.World.Level;

/// <summary>A brazier's flame: four flickering frames drawn as a tongue of fire over a warm glow.</summary>
internal static class FlameFrames
{
    private const int Width = 16;
    private const int Height = 24;
    private const float FrameRate = 8f;

    private static readonly Rgba32 Glow = Rgba32.Hex(0xFF8A2A).WithAlpha(70);
    private static readonly Rgba32 Outer = Rgba32.Hex(0xD9481E).WithAlpha(235);
    private static readonly Rgba32 Middle = Rgba32.Hex(0xF79A2A);
    private static readonly Rgba32 Core = Rgba32.Hex(0xFFE08A);
    private static readonly Rgba32 Spark = Rgba32.Hex(0xFFD27A);

    // Per frame: how far the tip leans, how high it reaches (pixel row) and where a spark flies, if any.
    private static readonly (float Sway, float Tip, int SparkX, int SparkY)[] Flicker =
    [
        (-1.2f, 3f, 11, 1),
        (0.6f, 5f, -1, -1),
        (1.4f, 2f, 4, 0),
        (-0.4f, 4f, -1, -1),
    ];

    public static AnimationSet Build(float pixelsPerUnit)
    {
        var frames = new PixelCanvas[Flicker.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = Paint(Flicker[i]);
        }

        return new AnimationSheetBuilder("BrazierFlame", Width, Height, new Vector2(0.5f, 0f), pixelsPerUnit)
            .Add(AnimationStates.Idle, FrameRate, true, frames)
            .Build();
    }

    private static PixelCanvas Paint((float Sway, float Tip, int SparkX, int SparkY) flicker)
    {
        var canvas = new PixelCanvas(Width, Height);
        const float centre = Width / 2f;
        canvas.FillGlow(centre, Height - 8f, 8f, 9f, Glow);
        Tongue(canvas, centre, Height - 7f, 5f, 6f, centre + flicker.Sway, flicker.Tip, Outer);
        Tongue(canvas, centre, Height - 6f, 3.5f, 4.5f, centre + (flicker.Sway * 0.6f), flicker.Tip + 5f, Middle);
        canvas.FillEllipse(centre, Height - 4.5f, 2f, 2.6f, Core);
        if (flicker.SparkX >= 0)
        {
            canvas.Set(flicker.SparkX, flicker.SparkY, Spark);
        }

        return canvas;
    }

    // A round base with a point drawn up to the tip.
    private static void Tongue(PixelCanvas canvas, float cx, float cy, float rx, float ry, float tipX, float tipY, Rgba32 color)
    {
        canvas.FillEllipse(cx, cy, rx, ry, color);
        canvas.FillPolygon(color, new Vector2(cx - rx, cy), new Vector2(tipX, tipY), new Vector2(cx + rx, cy));
    }
}
