using System.Numerics;
using Arena.Engine.Rendering;
using Raylib_cs;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>Maps a point of an image's screen rectangle to the matching point of its sprite, so a partial fill shows the matching part.</summary>
internal readonly struct UvMap(ScreenRect rect, Vector2 uvMin, Vector2 uvMax)
{
    public Vector2 At(Vector2 screen)
    {
        var share = new Vector2((screen.X - rect.X) / rect.Width, (screen.Y - rect.Y) / rect.Height);
        return uvMin + ((uvMax - uvMin) * share);
    }

    /// <summary>Adds a 2D vertex with its texture coordinate to the open rlgl primitive.</summary>
    public void Vertex(Vector2 screen)
    {
        var uv = At(screen);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }
}
