using Arena.Content.Sprites;
using Arena.Engine.Rendering;

namespace Arena.Content.World.Health;

/// <summary>
/// How high above its feet each actor's idle figure reaches, measured once from the drawn pixels,
/// by the sheet its body sprite is cut from. Health bars float just over that.
/// </summary>
internal sealed class HeadHeights
{
    private readonly Dictionary<Texture, float> _bySheet = new();

    public HeadHeights(IEnumerable<AnimationSet> actors)
    {
        foreach (var frames in actors)
        {
            var standing = frames.Has(AnimationStates.Idle) ? frames.Frames(AnimationStates.Idle)[0] : frames.FirstFrame;
            _bySheet[frames.Sheet] = OpaqueTop(standing);
        }
    }

    public bool TryGet(Sprite? body, out float height)
    {
        height = 0f;
        return body is not null && _bySheet.TryGetValue(body.Texture, out height);
    }

    // World units from the sprite's pivot up to its highest drawn pixel.
    private static float OpaqueTop(Sprite sprite)
    {
        var pixels = sprite.Texture.Pixels ?? throw new InvalidOperationException($"'{sprite.Name}' has no pixels to measure.");
        var rect = sprite.Rect;
        var left = (int)rect.X;
        var top = (int)rect.Y;
        var width = (int)rect.Width;
        var height = (int)rect.Height;
        var stride = sprite.Texture.Width * 4;
        for (var row = 0; row < height; row++)
        {
            var start = ((top + row) * stride) + (left * 4);
            for (var column = 0; column < width; column++)
            {
                if (pixels[start + (column * 4) + 3] != 0)
                {
                    return ((height - row) / sprite.PixelsPerUnit) - (sprite.Pivot.Y * sprite.Size.Y);
                }
            }
        }

        return 0f;
    }
}
