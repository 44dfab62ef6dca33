/*
 * Paints the hero's cape and the two motion effects, speed lines and sword slash, from positions
 * that Paint and PaintBody work out.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

internal static partial class HeroPainter
{
    private static void PaintCape(PixelCanvas canvas, float x, int hipY, float flow)
    {
        // The cape hangs from the back shoulder and streams out behind as the hero speeds up.
        var hemY = GroundY - 3 - flow * 7f;
        // The hem is measured from the ground, not the hip, so a bobbing body doesn't move it.
        // Flow 0 puts it at y 38 and 7.5 pixels back; flow 1 at y 31 and 15.5 back.
        var hemBack = x - 7.5f - flow * 8f;
        canvas.FillPolygonBevelled(
            Palette.Crimson,
            new Vector2(x - 2f, hipY - 11f),
            new Vector2(x + 1f, hipY - 10f),
            new Vector2(x - 1f, hemY + 1f),
            new Vector2(hemBack + 2f, hemY + 2f - flow),
            new Vector2(hemBack, hemY - 1f - flow * 2f));
        canvas.Line((int)(x - 3f), hipY - 7, (int)(hemBack + 3f), (int)hemY - 1, Palette.Crimson.Dark);
    }

    private static void PaintSpeedLines(PixelCanvas canvas, int hipY)
    {
        var streak = new Rgba32(220, 250, 245, 110);
        // The streaks follow the hip's height but not the lean, and start at column 1 or later,
        // inside the frame.
        canvas.FillRect(CenterX - 22, hipY - 12, 9, 1, streak);
        canvas.FillRect(CenterX - 20, hipY - 6, 12, 1, streak);
        canvas.FillRect(CenterX - 23, hipY, 8, 1, streak);
        canvas.FillRect(CenterX - 19, hipY + 5, 10, 1, streak);
    }

    private static void PaintSlash(PixelCanvas canvas, Vector2 shoulder, float from, float to)
    {
        Strokes.Arc(canvas, shoulder, from, to, 12f, 18.5f, new Rgba32(240, 255, 250, 235), new Rgba32(140, 236, 214, 150));
    }
}
