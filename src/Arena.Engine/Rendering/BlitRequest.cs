namespace Arena.Engine.Rendering;

/// <summary>A full-screen copy of <paramref name="Source"/> into <paramref name="Destination"/>, through a material's passes or plainly.</summary>
public readonly record struct BlitRequest(RenderTexture Source, RenderTexture Destination, Material? Material);
