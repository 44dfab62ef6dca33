/*
 * Copies a drawn canvas into a texture and wraps it in sprites, either one for the whole canvas or
 * several cut from it.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;
using Arena.Engine.Rendering;

namespace Arena.Content.Interface.Art;

/// <summary>Turns the interface's own drawings into sprites.</summary>
internal static class InterfaceTextures
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Point filtering keeps pixel edges hard when art is scaled up; the backdrops ask for bilinear
    /// so their gradient stays smooth.
    /// </summary>
    public static Sprite ToSprite(PixelCanvas canvas, string name, FilterMode filter = FilterMode.Point) =>
        new(ToTexture(canvas, name, filter), Centre, 100f, name);

    /// <summary>Cuts sprites out of one canvas; rectangles in canvas pixels from its top-left.</summary>
    public static Sprite[] Cut(PixelCanvas canvas, string name, params ScreenRect[] rects)
    {
        var texture = ToTexture(canvas, name, FilterMode.Point);
        var sprites = new Sprite[rects.Length];
        for (var i = 0; i < rects.Length; i++)
        {
            // Results keep the order of the rectangles, which PlateSprites relies on: index 0 is
            // its left end, named "ui.plate.waves.0" for the wave plate.
            sprites[i] = new Sprite(texture, rects[i], Centre, 100f, $"{name}.{i}");
        }

        return sprites;
    }

    private static Texture2D ToTexture(PixelCanvas canvas, string name, FilterMode filter) =>
        new(canvas.Width, canvas.Height, canvas.ToRgbaBytes(), name) { Filter = filter };
}
