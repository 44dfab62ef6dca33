using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Interface.Art;

/// <summary>
/// A see-through dark plate with a coloured rim and clipped corners, in the HUD's pixel style: the
/// backing of a row of markers or slots, drawn small and scaled up like the rest of the HUD.
/// </summary>
internal static class PlateArt
{
    public static PixelCanvas Draw(int cap, int height, Rgba32 rim)
    {
        var width = (cap * 2) + 1;
        var canvas = new PixelCanvas(width, height);
        Chamfered(canvas, 0, width, height, Palette.Outline);
        Chamfered(canvas, 1, width, height, rim);
        for (var y = 2; y < height - 2; y++)
        {
            for (var x = 2; x < width - 2; x++)
            {
                canvas.Set(x, y, (y == 2 ? Palette.Hood[1] : Palette.Hood[0]).WithAlpha(200));
            }
        }

        return canvas;
    }

    // A rectangle inset by `inset` on every side with its corner pixels left out.
    private static void Chamfered(PixelCanvas canvas, int inset, int width, int height, Rgba32 colour)
    {
        for (var y = inset; y < height - inset; y++)
        {
            var corner = y == inset || y == height - inset - 1;
            for (var x = inset + (corner ? 1 : 0); x < width - inset - (corner ? 1 : 0); x++)
            {
                canvas.Set(x, y, colour);
            }
        }
    }
}
