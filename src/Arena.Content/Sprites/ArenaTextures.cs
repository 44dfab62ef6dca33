using Arena.Content.Sprites.Drawing;
using Arena.Content.Sprites.Painters;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites;

/// <summary>
/// The arena's surfaces: seamless 64×64 tiles, point-filtered. One tile covers
/// <see cref="TileWorldSize"/> world units at the sprites' pixel density.
/// </summary>
public sealed class ArenaTextures
{
    internal ArenaTextures(float pixelsPerUnit)
    {
        Floor = Texture(TilePainter.Floor(), "ArenaFloor");
        Wall = Texture(TilePainter.Wall(), "ArenaWall");
        TileWorldSize = TilePainter.Size / pixelsPerUnit;
    }

    /// <summary>Worn sandstone flags.</summary>
    public Texture2D Floor { get; }

    /// <summary>Dark stone blocks with moss along the joints.</summary>
    public Texture2D Wall { get; }

    /// <summary>World units one tile spans when its pixels match the actors' (64 pixels at <see cref="SpriteLibrary.PixelsPerUnit"/>).</summary>
    public float TileWorldSize { get; }

    private static Texture2D Texture(PixelCanvas canvas, string name) =>
        new(canvas.Width, canvas.Height, canvas.ToRgbaBytes(), name) { Filter = FilterMode.Point };
}
