using Arena.Engine.Rendering;

namespace Arena.Content.World;

/// <summary>
/// Tints for sprites with soft edges. A fully opaque tint sends a sprite through the cut-out pass,
/// which drops its faint pixels; a hair below 1 draws it blended, back to front.
/// </summary>
internal static class Translucent
{
    public static Color White => new(1f, 1f, 1f, 0.99f);
}
