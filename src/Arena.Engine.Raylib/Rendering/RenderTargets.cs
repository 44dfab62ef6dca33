/*
 * Makes, hands out and frees the GPU framebuffers behind render textures. Get returns the target
 * stored on the texture or allocates one, and _allocated lists the textures holding one, so that
 * FreeReleased and Dispose can find them. Free clears both records together. FrameRenderer calls
 * FreeReleased after EndDrawing, so a texture released in mid-frame keeps its framebuffer until
 * that frame is presented.
 */
using Arena.Engine.Rendering;
using Raylib_cs;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Framebuffers for engine render textures, made the first time one is drawn into or read, kept in
/// the texture's <see cref="Texture.BackendData"/>, and freed when the texture is released.
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly List<RenderTexture> _allocated = new();

    /// <summary>The framebuffer of <paramref name="texture"/>; with <paramref name="depthTexture"/> its depth can be sampled.</summary>
    public GpuTarget Get(RenderTexture texture, bool depthTexture = false)
    {
        if (texture.BackendData is GpuTarget existing)
        {
            // A target with a depth texture also serves callers that don't ask for one; only a
            // render buffer asked to be sampled is replaced.
            if (existing.HasDepthTexture || !depthTexture)
            {
                return existing;
            }

            // The picture drawn so far is lost, and a GpuTarget fetched earlier for this texture
            // is no longer valid.
            Free(texture);
        }

        var target = new GpuTarget(Allocate(texture.Width, texture.Height, depthTexture), depthTexture);
        texture.BackendData = target;
        _allocated.Add(texture);
        return target;
    }

    /// <summary>Frees the framebuffer of a texture the backend made for itself.</summary>
    public void Free(RenderTexture texture)
    {
        if (texture.BackendData is GpuTarget target)
        {
            RL.UnloadRenderTexture(target.Target);
            texture.BackendData = null;
            _allocated.Remove(texture);
        }
    }

    /// <summary>Frees what released textures held.</summary>
    public void FreeReleased()
    {
        // Runs backwards because Free removes the entry: taking out index 2 shifts only entries
        // already visited.
        for (var i = _allocated.Count - 1; i >= 0; i--)
        {
            if (_allocated[i].IsReleased)
            {
                Free(_allocated[i]);
            }
        }
    }

    public void Dispose()
    {
        for (var i = _allocated.Count - 1; i >= 0; i--)
        {
            Free(_allocated[i]);
        }
    }

    private static unsafe RenderTexture2D Allocate(int width, int height, bool depthTexture)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        // The last argument asks for a render buffer, hence the negation; the attachment type
        // below must agree with it.
        var depth = Rlgl.LoadTextureDepth(width, height, !depthTexture);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            depthTexture ? FramebufferAttachTextureType.Texture2D : FramebufferAttachTextureType.Renderbuffer,
            0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        // Binds the default framebuffer, not the one bound before, so a Get that allocates changes
        // the current draw target.
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            // Leaves Get before anything is stored on the texture, so a later Get tries to
            // allocate again.
            throw new InvalidOperationException($"A {width}×{height} framebuffer could not be completed.");
        }

        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new GpuTexture { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            Depth = new GpuTexture { Id = depth, Width = width, Height = height, Mipmaps = 1 },
        };
        // Keeps filtering at an edge from blending in pixels of the opposite edge, as a repeating
        // texture would.
        RL.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }
}
