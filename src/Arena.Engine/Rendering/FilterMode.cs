namespace Arena.Engine.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    /// <summary>Nearest pixel: crisp pixel art.</summary>
    Point,

    /// <summary>Blends neighbouring pixels.</summary>
    Bilinear,
}
