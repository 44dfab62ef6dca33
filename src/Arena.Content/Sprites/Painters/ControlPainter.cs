using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The touch controls: round attack and dash buttons, their cool-down ring and the stick.</summary>
internal static class ControlPainter
{
    public const int ButtonSize = 40;
    public const int StickSize = 64;
    public const int KnobSize = 28;

    public static PixelCanvas AttackButton()
    {
        var canvas = new PixelCanvas(ButtonSize, ButtonSize);
        // A sword from lower left to upper right, its hilt in gold.
        canvas.FillRod(14f, 26f, 28f, 12f, 4f, Palette.Steel, 0.35f);
        canvas.Line(16, 23, 27, 12, Palette.Steel.Highlight);
        canvas.FillRod(9f, 25f, 15f, 31f, 2.5f, Palette.Gold);
        canvas.FillRod(10f, 30f, 13f, 27f, 2.5f, Palette.Leather);
        canvas.FillBall(9.5f, 31.5f, 2f, 2f, Palette.Gold);
        return OnFace(Palette.Crimson, canvas);
    }

    public static PixelCanvas StrafeButton()
    {
        var canvas = new PixelCanvas(ButtonSize, ButtonSize);
        // Two chevrons with speed streaks: a dash forward.
        foreach (var x in new[] { 14f, 22f })
        {
            canvas.FillPolygonBevelled(Palette.Teal, new Vector2(x, 12f), new Vector2(x + 8f, 20f), new Vector2(x, 28f), new Vector2(x - 3f, 28f), new Vector2(x + 5f, 20f), new Vector2(x - 3f, 12f));
        }

        canvas.FillRect(7, 17, 5, 1, Palette.Teal.Highlight);
        canvas.FillRect(5, 21, 7, 1, Palette.Teal.Highlight);
        canvas.FillRect(8, 25, 4, 1, Palette.Teal.Highlight);
        return OnFace(Palette.DeepTeal, canvas);
    }

    /// <summary>A bright ring around a button's rim; drawn with a radial fill, it shows a cool-down running out.</summary>
    public static PixelCanvas CooldownRing()
    {
        var canvas = new PixelCanvas(ButtonSize, ButtonSize);
        const float c = ButtonSize / 2f;
        canvas.FillRing(c, c, c - 0.5f, c - 0.5f, 3f, Palette.Gold.Highlight.WithAlpha(235));
        canvas.FillRing(c, c, c - 1.5f, c - 1.5f, 1f, Palette.White);
        return canvas;
    }

    public static PixelCanvas StickBase()
    {
        var canvas = new PixelCanvas(StickSize, StickSize);
        const float c = StickSize / 2f;
        canvas.FillEllipse(c, c, c - 1f, c - 1f, new Rgba32(20, 14, 30, 120));
        canvas.FillRing(c, c, c - 1f, c - 1f, 2f, Palette.Steel.Light.WithAlpha(170));
        canvas.FillRing(c, c, c - 8f, c - 8f, 1f, Palette.Steel.Base.WithAlpha(90));
        for (var i = 0; i < 4; i++)
        {
            // Notches at the four directions the stick pushes towards.
            var direction = Geometry.Direction(i * 90f);
            var across = Geometry.Perpendicular(direction);
            var tip = new Vector2(c, c) + direction * (c - 5f);
            var back = tip - direction * 3f;
            canvas.FillPolygon(Palette.Steel.Highlight.WithAlpha(190), tip, back + across * 3f, back - across * 3f);
        }

        return canvas;
    }

    public static PixelCanvas StickKnob()
    {
        var canvas = new PixelCanvas(KnobSize, KnobSize);
        const float c = KnobSize / 2f;
        canvas.FillBall(c, c, c - 1.5f, c - 1.5f, Palette.Gold, 0.25f);
        canvas.FillBall(c, c, c - 5f, c - 5f, Palette.Teal, 0.3f);
        canvas.FillEllipse(c - 3f, c - 3f, 2f, 1.5f, Palette.Teal.Highlight);
        canvas.Outline(Palette.Outline);
        return canvas;
    }

    /// <summary>A round button: gold rim, a tinted bevel, a stone face and the outlined icon on it.</summary>
    private static PixelCanvas OnFace(ColorRamp tint, PixelCanvas icon)
    {
        var canvas = new PixelCanvas(ButtonSize, ButtonSize);
        const float c = ButtonSize / 2f;
        canvas.FillBall(c, c, c - 1.5f, c - 1.5f, Palette.Gold, 0.3f);
        canvas.FillBall(c, c + 0.5f, c - 4.5f, c - 4.5f, tint, 0.3f);
        canvas.FillBall(c - 0.5f, c - 1f, c - 6f, c - 6.5f, Palette.Iron, 0.35f);
        canvas.Outline(Palette.Outline);
        icon.Outline(Palette.Outline);
        canvas.Draw(icon, 0, 0);
        return canvas;
    }
}
