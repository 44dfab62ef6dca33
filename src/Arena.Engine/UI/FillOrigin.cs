namespace Arena.Engine.UI;

/// <summary>
/// Where a fill starts: the edge a horizontal (left, right) or vertical (bottom, top) fill grows from,
/// or the side of the centre where a radial fill's sweep begins.
/// </summary>
public enum FillOrigin
{
    /// <summary>The left edge, or the sweep starting towards the left.</summary>
    Left,

    /// <summary>The right edge, or the sweep starting towards the right.</summary>
    Right,

    /// <summary>The bottom edge, or the sweep starting downwards.</summary>
    Bottom,

    /// <summary>The top edge, or the sweep starting upwards.</summary>
    Top,
}
