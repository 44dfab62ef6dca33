using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Interface.Art;

/// <summary>
/// A dark groove over a round button's rim, under its cool-down ring: the part of the rim the ring
/// has not swept yet shows dark, so a recovering action reads at a glance.
/// </summary>
internal static class TrackArt
{
    public static PixelCanvas CoolDownTrack(int size)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;

        // The same band the library's cool-down ring covers.
        canvas.FillRing(c, c, c - 0.5f, c - 0.5f, 3f, Palette.Outline.WithAlpha(190));
        return canvas;
    }
}
