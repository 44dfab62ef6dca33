using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.UI;

/// <summary>
/// A line or block of text drawn in the element's rectangle, in <see cref="Graphic.Color"/>, over an
/// optional shadow: a copy in <see cref="ShadowColor"/> moved by <see cref="ShadowOffset"/>, always
/// drawn under the text so it never covers a stroke of it.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>The text shown.</summary>
    public string Value { get; set; } = string.Empty;

    /// <summary>Height of a line in reference pixels; the canvas scale applies on screen.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>The shadow's colour; fully transparent (the default) draws no shadow. Canvas groups fade it with the text.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>How far the shadow sits from the text in reference pixels, x to the right and y down.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The shadow's alpha on screen: its own times every canvas group above it.</summary>
    public float ShadowDrawAlpha => ShadowColor.A * CanvasGroupChain.Alpha(Transform);
}
