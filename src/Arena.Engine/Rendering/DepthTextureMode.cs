namespace Arena.Engine.Rendering;

/// <summary>Extra buffers a camera asks the backend to produce while it renders.</summary>
[Flags]
public enum DepthTextureMode
{
    /// <summary>Colour only.</summary>
    None = 0,

    /// <summary>A depth texture of the scene, for image effects that read depth.</summary>
    Depth = 1,

    /// <summary>Depth with view-space normals.</summary>
    DepthNormals = 2,
}
