using Arena.Engine.Rendering;

namespace Arena.Content.Interface;

/// <summary>Colours of the interface's texts, matching the art's palette.</summary>
internal static class TextColours
{
    public static readonly Color Parchment = new(1f, 0.96f, 0.86f);
    public static readonly Color Gold = new(0.91f, 0.77f, 0.42f);
    public static readonly Color Violet = new(0.78f, 0.54f, 0.89f);
    public static readonly Color Shadow = new(0.05f, 0.03f, 0.08f, 0.85f);
}
