namespace Arena.Engine.UI;

/// <summary>How an image's fill amount cuts it.</summary>
public enum FillMethod
{
    /// <summary>A strip that grows from the left or right edge.</summary>
    Horizontal,

    /// <summary>A strip that grows from the bottom or top edge.</summary>
    Vertical,

    /// <summary>A pie slice sweeping a full turn around the centre.</summary>
    Radial360,
}
