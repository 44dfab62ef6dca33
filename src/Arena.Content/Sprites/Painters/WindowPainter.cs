/*
 * Paints the window art onto new canvases, each method building from the back layer forward and
 * closing with a dark outline. Shapes keep clear of the canvas border so that this outline has
 * room. Both buttons start from ButtonFace and then lay on an icon, which is drawn and outlined on
 * a separate canvas of the same size so that it gets its own edge. Nothing is kept between calls.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The windows' art: a gold-framed slate panel, ribbon titles and the play and reload buttons.</summary>
internal static class WindowPainter
{
    public const int PanelWidth = 160;
    public const int PanelHeight = 112;
    public const int ButtonWidth = 64;
    public const int ButtonHeight = 24;

    /// <summary>A panel whose gem at the top shows which window it is.</summary>
    public static PixelCanvas Panel(ColorRamp gem)
    {
        var canvas = new PixelCanvas(PanelWidth, PanelHeight);
        canvas.FillBox(1, 1, PanelWidth - 2, PanelHeight - 2, Palette.Gold);
        canvas.FillBox(3, 3, PanelWidth - 6, PanelHeight - 6, Palette.Gold.Darker());
        // This dark rectangle starts one pixel outside the slate painted next, so it stays visible
        // as a thin line between gold and slate.
        canvas.FillRect(5, 5, PanelWidth - 10, PanelHeight - 10, Palette.Outline);
        for (var y = 6; y < PanelHeight - 6; y++)
        {
            for (var x = 6; x < PanelWidth - 6; x++)
            {
                // Slate lit from above, fading darker downwards through a checker dither.
                var depth = (float)y / PanelHeight;
                // The checker shifts the thresholds by 0.06 either way, so shades mix in a band
                // instead of meeting at a hard line: rows 33 to 45 alternate between shades 2 and
                // 1, and rows 78 to 90 between 1 and 0.
                var dither = (x + y) % 2 == 0 ? 0.06f : -0.06f;
                var shade = depth + dither < 0.35f ? 2 : depth + dither < 0.75f ? 1 : 0;
                var grain = PixelHash.Unit(x, y, 51) < 0.03f ? 1 : 0;
                // Shade 2 plus grain reaches index 3, so the Hood ramp needs at least four
                // entries.
                canvas.Set(x, y, Palette.Hood[shade + grain]);
            }
        }

        foreach (var (x, y) in new[] { (8, 8), (PanelWidth - 9, 8), (8, PanelHeight - 9), (PanelWidth - 9, PanelHeight - 9) })
        {
            canvas.FillBall(x + 0.5f, y + 0.5f, 2f, 2f, Palette.Gold, 0.4f);
        }

        var top = new Vector2(PanelWidth / 2f, 3f);
        // The gold mount comes before the gem, which sits on it. The gem's tip is at y = 1,
        // leaving row 0 for the outline.
        canvas.FillPolygonBevelled(Palette.Gold, top + new Vector2(-9f, -1f), top + new Vector2(9f, -1f), top + new Vector2(5f, 6f), top + new Vector2(-5f, 6f));
        canvas.FillPolygonBevelled(gem, top + new Vector2(0f, -2f), top + new Vector2(4f, 2f), top + new Vector2(0f, 6f), top + new Vector2(-4f, 2f));
        canvas.Set((int)top.X - 1, (int)top.Y, Palette.White);
        canvas.Outline(Palette.Outline);
        return canvas;
    }

    /// <summary>A ribbon with a word painted on it in white capitals.</summary>
    public static PixelCanvas Title(string text, ColorRamp ribbon)
    {
        var textWidth = PixelFont.MeasureWidth(text);
        // The 30 extra pixels leave 15 on each side of the word: 7 outside the ribbon's front and
        // 8 of ribbon. A word 40 wide gives a canvas of 70 with the text at x = 15.
        var width = textWidth + 30;
        const int height = 19;
        var canvas = new PixelCanvas(width, height);
        // The tails fold behind the ribbon at both ends.
        canvas.FillPolygonBevelled(ribbon.Darker(), new Vector2(1f, 5f), new Vector2(12f, 5f), new Vector2(12f, 17f), new Vector2(1f, 17f), new Vector2(5f, 11f));
        canvas.FillPolygonBevelled(ribbon.Darker(), new Vector2(width - 12f, 5f), new Vector2(width - 1f, 5f), new Vector2(width - 5f, 11f), new Vector2(width - 1f, 17f), new Vector2(width - 12f, 17f));
        // Drawn after the tails so that it hides their inner ends; they still show below it, as
        // they reach y = 17 and the front stops at 14.
        canvas.FillBox(7, 1, width - 14, 14, ribbon);
        canvas.FillRect(8, 3, width - 16, 1, ribbon.Highlight);
        var x = (width - textWidth) / 2;
        // The dark copy sits one row lower and goes first, so the white letters cover all but a
        // thin shadow.
        PixelFont.Draw(canvas, text, x, 6, Palette.Outline);
        PixelFont.Draw(canvas, text, x, 5, Palette.White);
        canvas.Outline(Palette.Outline);
        return canvas;
    }

    public static PixelCanvas PlayButton()
    {
        var canvas = ButtonFace(Palette.Teal);
        var icon = new PixelCanvas(ButtonWidth, ButtonHeight);
        // The triangle spans y 5 to 19, centred on 12, half the button's height.
        icon.FillPolygon(Palette.White, new Vector2(27f, 5f), new Vector2(39f, 12f), new Vector2(27f, 19f));
        icon.FillRect(28, 7, 1, 9, Palette.Teal.Highlight);
        icon.Outline(Palette.Outline);
        canvas.Draw(icon, 0, 0);
        return canvas;
    }

    public static PixelCanvas ReloadButton()
    {
        var canvas = ButtonFace(Palette.Gold);
        var icon = new PixelCanvas(ButtonWidth, ButtonHeight);
        const float cx = ButtonWidth / 2f;
        const float cy = ButtonHeight / 2f;
        // The sweep leaves an 80 degree gap at the top. Steps of 4 degrees put the discs about
        // 0.45 pixels apart, well under their 1.3 radius, so they merge into a smooth band.
        for (var a = 40f; a <= 320f; a += 4f)
        {
            // Three quarters of a ring, with an arrowhead where it ends: "go again".
            var p = new Vector2(cx, cy) + Geometry.Direction(a) * 6.5f;
            icon.FillEllipse(p.X, p.Y, 1.3f, 1.3f, Palette.White);
        }

        // The arrowhead sits at 40 degrees, the angle where the loop starts, near (36, 7). Change
        // both angles and both radii together, or it comes off the ring.
        var end = new Vector2(cx, cy) + Geometry.Direction(40f) * 6.5f;
        icon.FillPolygon(Palette.White, end + new Vector2(-4f, -3f), end + new Vector2(3f, -4f), end + new Vector2(1f, 3f));
        icon.Outline(Palette.Outline);
        canvas.Draw(icon, 0, 0);
        return canvas;
    }

    /// <summary>
    /// Returns a new canvas on each call, which matters because the callers draw their icon
    /// straight onto it.
    /// </summary>
    private static PixelCanvas ButtonFace(ColorRamp face)
    {
        var canvas = new PixelCanvas(ButtonWidth, ButtonHeight);
        canvas.FillBox(1, 1, ButtonWidth - 2, ButtonHeight - 2, Palette.Gold);
        // The face fills rows 3 to 19 and the darker lip below takes rows 20 and 21, which gives
        // the button its thickness.
        canvas.FillBox(3, 3, ButtonWidth - 6, ButtonHeight - 7, face);
        canvas.FillRect(3, ButtonHeight - 4, ButtonWidth - 6, 2, face.Dark);
        foreach (var (x, y) in new[] { (1, 1), (ButtonWidth - 2, 1), (1, ButtonHeight - 2), (ButtonWidth - 2, ButtonHeight - 2) })
        {
            // Clearing the four corner pixels rounds the frame. It has to come before the outline,
            // which then follows the cut corners.
            canvas.Set(x, y, Rgba32.Transparent);
        }

        canvas.Outline(Palette.Outline);
        return canvas;
    }
}
