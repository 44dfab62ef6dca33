using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites.Drawing;

/// <summary>Turns one drawn picture into a point-filtered texture and a sprite of all of it.</summary>
internal static class StillSprite
{
    public static Sprite From(PixelCanvas canvas, string name, Vector2 pivot, float pixelsPerUnit)
    {
        var texture = new Texture2D(canvas.Width, canvas.Height, canvas.ToRgbaBytes(), name) { Filter = FilterMode.Point };
        return new Sprite(texture, pivot, pixelsPerUnit, name);
    }

    public static Sprite Centred(PixelCanvas canvas, string name, float pixelsPerUnit) =>
        From(canvas, name, new Vector2(0.5f, 0.5f), pixelsPerUnit);
}
