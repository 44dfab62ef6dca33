using System.Numerics;
using Arena.Engine.Rendering;
using GpuColor = Raylib_cs.Color;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A small red pip behind a big green figure that stands nearer the camera, as the hero's hearts
/// stand behind the boss: a pip drawn over the scene shows in front of it, still where the world
/// puts it; an ordinary sprite is hidden.
/// </summary>
public sealed class OverSceneSpriteWindowTests
{
    private static readonly Color Clear = new(0f, 0f, 1f);

    [SkippableTheory]
    [InlineData(true, 255, true)]
    [InlineData(true, 160, true)] // a see-through figure, drawn back to front
    [InlineData(false, 255, false)]
    public void A_pip_drawn_over_the_scene_shows_in_front_of_a_nearer_figure(bool overScene, byte figureAlpha, bool pipShows)
    {
        Camera camera = null!;
        using var window = SceneWindow.Open(() =>
        {
            camera = Platform.CreateObject("Camera").AddComponent(new Camera { IsMain = true, ClearColor = Clear, FarClipPlane = 60f });
            Square("Pip", new Vector3(0f, 0f, 10f), 0.5f, Solid(255, 0, 0, 255)).DrawnOverScene = overScene;
            Square("Figure", new Vector3(0f, 0f, 6f), 3f, Solid(0, 255, 0, figureAlpha));
        });
        window.RunFrames(3);
        using var frame = window.Capture($"over-scene-{overScene}-{figureAlpha}.png");

        var pip = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var beside = camera.WorldToScreenPoint(new Vector3(0.6f, 0f, 10f));
        var red = new GpuColor(255, 0, 0, 255);
        Assert.True(WindowFrame.Near(frame[pip.X, pip.Y], red, 3) == pipShows, $"pip pixel ({frame[pip.X, pip.Y].R}, {frame[pip.X, pip.Y].G}, {frame[pip.X, pip.Y].B})");

        // Beside the pip the figure is drawn as ever.
        var figure = frame[beside.X, beside.Y];
        Assert.True(figure.G > 120 && figure.R < 10, $"figure pixel ({figure.R}, {figure.G}, {figure.B})");

        // The pip keeps its size in the world: a quarter of a unit either side of its centre.
        var edge = camera.WorldToScreenPoint(new Vector3(0.2f, 0f, 10f));
        var outside = camera.WorldToScreenPoint(new Vector3(0.3f, 0f, 10f));
        Assert.Equal(pipShows, WindowFrame.Near(frame[edge.X, edge.Y], red, 3));
        Assert.False(WindowFrame.Near(frame[outside.X, outside.Y], red, 3));
    }

    private static SpriteRenderer Square(string name, Vector3 position, float size, Texture2D texture)
    {
        var square = Platform.CreateObject(name);
        square.Transform.LocalPosition = position;
        square.Transform.LocalScale = new Vector3(size, size, 1f);
        return square.AddComponent(new SpriteRenderer { Sprite = new Sprite(texture, new Vector2(0.5f, 0.5f), pixelsPerUnit: 4f) });
    }

    private static Texture2D Solid(byte r, byte g, byte b, byte a)
    {
        var pixels = new byte[4 * 4 * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
        }

        return new Texture2D(4, 4, pixels, $"solid {r} {g} {b} {a}");
    }
}
