using Raylib_cs;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>A whole texture drawn as an axis-aligned rectangle in 2D (y down), into rlgl's batch.</summary>
internal static class TexturedQuad
{
    /// <summary>
    /// Draws a framebuffer's colour the right way up: framebuffers hold their rows bottom first, so
    /// the texture is read upside down. Copies between framebuffers keep that layout, so every copy uses it.
    /// </summary>
    public static void DrawFramebuffer(uint textureId, float x, float y, float width, float height)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0f, 1f);
        Rlgl.Vertex2f(x, y);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex2f(x, y + height);
        Rlgl.TexCoord2f(1f, 0f);
        Rlgl.Vertex2f(x + width, y + height);
        Rlgl.TexCoord2f(1f, 1f);
        Rlgl.Vertex2f(x + width, y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
