using System.Numerics;
using Arena.Engine.Rendering;
using GpuColor = Raylib_cs.Color;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A solid-coloured plane (one face, so nothing of its own shows through it) whose texture is partly see-through still lets the clear colour through it,
/// while the same shape with a fully solid texture covers it: the drawer may drop blending only for the latter.
/// </summary>
public sealed class SeeThroughShapesWindowTests
{
    private static readonly Color Clear = new(0f, 0f, 1f);

    [SkippableTheory]
    [InlineData(128)]
    [InlineData(200)]
    public void A_see_through_texture_mixes_its_shape_with_what_is_behind_by_its_alpha(byte alpha)
    {
        Camera camera = null!;
        MeshRenderer solid = null!, seeThrough = null!;
        using var window = SceneWindow.Open(() =>
        {
            camera = Platform.CreateObject("Camera").AddComponent(new Camera { IsMain = true, ClearColor = Clear, FarClipPlane = 60f });
            solid = Add(-2f, Red(255, "solid"));
            seeThrough = Add(2f, Red(alpha, "see-through"));
        });
        window.RunFrames(3);
        using var picture = window.Capture($"see-through-{alpha}.png");

        var covered = At(picture, camera, solid);
        var mixed = At(picture, camera, seeThrough);
        var share = alpha / 255f;
        var expected = new GpuColor(
            (byte)MathF.Round(covered.R * share),
            (byte)MathF.Round(covered.G * share),
            (byte)MathF.Round((covered.B * share) + (255f * (1f - share))),
            (byte)255);

        Assert.True(covered.R > 60 && covered.B == 0, $"the solid plane should cover the clear colour, is ({covered.R}, {covered.G}, {covered.B})");
        Assert.True(
            WindowFrame.Near(expected, mixed, 3),
            $"the plane at alpha {alpha} should be about ({expected.R}, {expected.G}, {expected.B}), is ({mixed.R}, {mixed.G}, {mixed.B})");
    }

    private static MeshRenderer Add(float x, Texture2D texture)
    {
        var item = Platform.CreateObject($"{texture.Name} plane");
        item.Transform.LocalPosition = new Vector3(x, 0f, 8f);
        item.Transform.LocalScale = new Vector3(2f, 2f, 2f);

        // A plane lies flat; stood up, it faces the camera.
        item.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        return item.AddComponent(new MeshRenderer { Shape = PrimitiveShape.Plane, Texture = texture });
    }

    private static GpuColor At(WindowFrame picture, Camera camera, MeshRenderer shape)
    {
        var point = camera.WorldToScreenPoint(shape.Transform.Position);
        return picture[(int)point.X, (int)point.Y];
    }

    private static Texture2D Red(byte alpha, string name)
    {
        var pixels = new byte[4 * 4 * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 3]) = (255, alpha);
        }

        return new Texture2D(4, 4, pixels, name);
    }
}
