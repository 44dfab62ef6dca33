using Raylib_cs;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>What the backend keeps for an engine render texture: a framebuffer with its colour and depth.</summary>
internal sealed class GpuTarget(RenderTexture2D target, bool hasDepthTexture)
{
    public RenderTexture2D Target { get; } = target;

    /// <summary>True when the depth is a texture shaders can sample, not a render buffer.</summary>
    public bool HasDepthTexture { get; } = hasDepthTexture;
}
