namespace Arena.Engine.Rendering;

/// <summary>An off-screen target the backend renders into; the engine only names it.</summary>
public sealed class RenderTexture : Texture
{
    /// <summary>Describes a target of a size with a depth buffer of <paramref name="depthBits"/> (0 for none).</summary>
    public RenderTexture(int width, int height, int depthBits)
        : base(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(depthBits);
        DepthBits = depthBits;
    }

    /// <summary>Bits of the depth buffer; 0 when there is none.</summary>
    public int DepthBits { get; }

    /// <summary>True once released; the backend frees what it holds for it.</summary>
    public bool IsReleased { get; private set; }

    internal void MarkReleased() => IsReleased = true;
}
