using System.Numerics;
using Arena.Engine.Rendering;
using GpuColor = Raylib_cs.Color;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// Squares of two textures nested round the middle of the view, each smaller on screen than the one
/// before, so a ring of every square shows. Whatever the drawer groups by texture, each ring must look
/// as if the squares were drawn one by one in their order, through the depth test and blending.
/// </summary>
public sealed class SpriteLayersWindowTests
{
    private const int Squares = 6;
    private const byte SoftAlpha = 200;
    private const float Cutoff = 0.5f;

    private static readonly Color Clear = new(0f, 0f, 1f);

    [SkippableTheory]
    [InlineData("solid, drawn far to near", false, false, false)]
    [InlineData("solid, drawn near to far", false, true, false)]
    [InlineData("half see-through, drawn far to near", true, false, false)]
    [InlineData("solid, all at one depth", false, false, true)]
    public void Each_ring_shows_what_drawing_the_squares_one_by_one_shows(string arrangement, bool soft, bool nearFirst, bool oneDepth)
    {
        var red = Solid(255, 0, 0, soft ? SoftAlpha : (byte)255, "red");
        var green = Solid(0, 255, 0, 255, "green");
        var squares = new (float Size, float Depth, Texture2D Texture)[Squares];
        for (var i = 0; i < Squares; i++)
        {
            squares[i] = (3f - (0.45f * i), oneDepth ? 10f : 10f - (0.5f * i), i % 2 == 0 ? red : green);
        }

        Camera camera = null!;
        using var window = SceneWindow.Open(() =>
        {
            camera = Platform.CreateObject("Camera").AddComponent(new Camera { IsMain = true, ClearColor = Clear, FarClipPlane = 60f });
            for (var n = 0; n < Squares; n++)
            {
                var i = nearFirst ? Squares - 1 - n : n;
                var square = Platform.CreateObject($"Square {i}");
                square.Transform.LocalPosition = new Vector3(0f, 0f, squares[i].Depth);
                square.Transform.LocalScale = new Vector3(squares[i].Size, squares[i].Size, 1f);
                square.AddComponent(new SpriteRenderer { Sprite = new Sprite(squares[i].Texture, new Vector2(0.5f, 0.5f), pixelsPerUnit: 4f) });
            }
        });
        window.RunFrames(3);
        using var picture = window.Capture($"sprite-layers-{(soft ? "soft" : "solid")}-{(nearFirst ? "near" : "far")}-{(oneDepth ? "flat" : "deep")}.png");

        for (var ring = 0; ring < Squares; ring++)
        {
            // Halfway between this square's left edge and the next one's, on the middle row.
            var outer = camera.WorldToScreenPoint(new Vector3(-squares[ring].Size / 2f, 0f, squares[ring].Depth)).X;
            var inner = ring + 1 < Squares ? camera.WorldToScreenPoint(new Vector3(-squares[ring + 1].Size / 2f, 0f, squares[ring + 1].Depth)).X : 640f;
            var expected = Expected(squares, ring, nearFirst);
            var actual = picture[(outer + inner) / 2f, picture.Height / 2];
            Assert.True(
                WindowFrame.Near(expected, actual, 3),
                $"{arrangement}: ring {ring} should be ({expected.R}, {expected.G}, {expected.B}), is ({actual.R}, {actual.G}, {actual.B})");
        }
    }

    // One pixel drawn the plain way: squares 0 to ring cover it, in creation order, depth-tested (ties go to the later) and blended.
    private static GpuColor Expected((float Size, float Depth, Texture2D Texture)[] squares, int ring, bool nearFirst)
    {
        var colour = new Vector3(Clear.R, Clear.G, Clear.B);
        var depth = float.PositiveInfinity;
        for (var n = 0; n < Squares; n++)
        {
            var i = nearFirst ? Squares - 1 - n : n;
            var pixels = squares[i].Texture.Pixels!;
            var alpha = pixels[3] / 255f;
            if (i > ring || alpha < Cutoff || squares[i].Depth > depth)
            {
                continue;
            }

            colour = Vector3.Lerp(colour, new Vector3(pixels[0], pixels[1], pixels[2]) / 255f, alpha);
            depth = squares[i].Depth;
        }

        return new GpuColor((byte)MathF.Round(colour.X * 255f), (byte)MathF.Round(colour.Y * 255f), (byte)MathF.Round(colour.Z * 255f), (byte)255);
    }

    private static Texture2D Solid(byte r, byte g, byte b, byte a, string name)
    {
        var pixels = new byte[4 * 4 * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
        }

        return new Texture2D(4, 4, pixels, name);
    }
}
