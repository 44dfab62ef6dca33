namespace Arena.Engine.UI;

/// <summary>A line or block of text drawn in the element's rectangle, in <see cref="Graphic.Color"/>.</summary>
public sealed class Text : Graphic
{
    /// <summary>The text shown.</summary>
    public string Value { get; set; } = string.Empty;

    /// <summary>Height of a line in reference pixels; the canvas scale applies on screen.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;
}
