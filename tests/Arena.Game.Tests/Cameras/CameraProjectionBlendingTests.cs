/*
 * Checks the matrices that CameraProjectionBlending gives a camera as it mixes a perspective and
 * an orthographic projection. BlendingCamera attaches a configured component to a new camera, and
 * a frame has to run before the result can be read. Expected matrices are built separately with
 * Projection and compared element by element. Further tests change the aspect, the screen size or
 * the projection between frames to show that the blend is applied again.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Rendering;
using Arena.Game.Logic.Scenes.Main.Cameras;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraProjectionBlendingTests
{
    private const float Aspect = 16f / 9f;

    /// <summary>
    /// These arguments repeat the component's default field of view, clip planes and half height of
    /// 5.55, so a changed default has to be changed here too.
    /// </summary>
    private static readonly Matrix4x4 Perspective = Projection.Perspective(60f, Aspect, 0.1f, 80f);
    private static readonly Matrix4x4 Orthographic =
        Projection.Orthographic(-5.55f * Aspect, 5.55f * Aspect, -5.55f, 5.55f, 0.1f, 80f);

    /// <summary>
    /// Values outside 0 to 1 are clamped: -0.5 acts as 0 and 1.25 as 1. At 0.25 each element lies a
    /// quarter of the way from perspective to orthographic.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(-40f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(1.25f, 1f)]
    [InlineData(40f, 1f)]
    [InlineData(0.25f, 0.25f)]
    public void The_projection_mixes_perspective_and_orthographic_element_by_element_with_the_blend_clamped(
        float blending, float mix)
    {
        using var host = GameTestHost.Create(out _);
        var camera = BlendingCamera(new CameraProjectionBlending { Blending = blending });

        host.RunFrame(1f / 60f);

        var expected = Perspective + ((Orthographic - Perspective) * mix);
        AssertClose(expected, camera.ProjectionMatrix, 1e-6f);
        // With no mix the perspective matrix must come through bit for bit, so this end is also
        // compared without a tolerance.
        if (mix == 0f)
        {
            Assert.Equal(Perspective, camera.ProjectionMatrix);
        }
    }

    [Fact]
    public void With_the_defaults_and_a_16_by_9_aspect_the_orthographic_half_width_is_9_87()
    {
        using var host = GameTestHost.Create(out _);
        var camera = BlendingCamera(new CameraProjectionBlending { Blending = 1f });

        host.RunFrame(1f / 60f);

        var projection = camera.ProjectionMatrix;
        // The first diagonal element of an orthographic matrix is 1 over the half width, and 5.55
        // × 16 / 9 is about 9.867, within 0.005 of 9.87.
        Assert.Equal(9.87f, 1f / projection.M11, 0.005f);
        Assert.Equal(5.55f, 1f / projection.M22, 1e-4f);

        // The top-right edge of the volume lands on the top-right corner of the screen, at any distance.
        var corner = Vector4.Transform(new Vector4(5.55f * Aspect, 5.55f, 30f, 1f), projection);
        Assert.Equal(1f, corner.X / corner.W, 1e-5f);
        Assert.Equal(1f, corner.Y / corner.W, 1e-5f);
    }

    [Fact]
    public void The_culling_matrix_follows_the_camera_every_frame_and_keeps_the_blend_when_code_sets_another_projection()
    {
        using var host = GameTestHost.Create(out _);
        var camera = BlendingCamera(new CameraProjectionBlending { Blending = 0.5f });
        host.RunFrame(1f / 60f);
        var blended = camera.ProjectionMatrix;

        // Overwriting the projection between frames shows that the culling matrix is built from
        // the blend and not from whatever the camera last held.
        camera.ProjectionMatrix = Matrix4x4.Identity;
        camera.Transform.Position = new Vector3(4f, 6f, -12f);
        camera.Transform.Rotation = EngineMath.Euler(25f, 40f, 0f);
        host.RunFrame(1f / 60f);

        // System.Numerics multiplies row vectors from the left, so the world-to-camera matrix
        // comes first and the projection second.
        AssertClose(camera.WorldToCameraMatrix * blended, camera.CullingMatrix, 1e-5f);
        var ahead = camera.Transform.Position + (camera.Transform.Forward * 10f);
        var behind = camera.Transform.Position - (camera.Transform.Forward * 10f);
        Assert.True(camera.IsInCullingVolume(ahead, 0.1f));
        Assert.False(camera.IsInCullingVolume(behind, 0.1f));
    }

    [Theory]
    [InlineData(400f / 700f)]
    [InlineData(1280f / 400f)]
    public void A_new_aspect_blends_the_projection_again_with_the_same_amount(float aspect)
    {
        using var host = GameTestHost.Create(out _);
        var camera = BlendingCamera(new CameraProjectionBlending { Blending = 0.3f });
        host.RunFrame(1f / 60f);

        camera.Aspect = aspect;
        host.RunFrame(1f / 60f);

        var perspective = Projection.Perspective(60f, aspect, 0.1f, 80f);
        var orthographic = Projection.Orthographic(-5.55f * aspect, 5.55f * aspect, -5.55f, 5.55f, 0.1f, 80f);
        var expected = perspective + ((orthographic - perspective) * 0.3f);
        AssertClose(expected, camera.ProjectionMatrix, 1e-6f);
        AssertClose(camera.WorldToCameraMatrix * expected, camera.CullingMatrix, 1e-5f);

        // A square stays square on screen: width over height in clip space is 1 over the aspect.
        var corner = Vector4.Transform(new Vector4(1f, 1f, 10f, 1f), camera.ProjectionMatrix);
        // Both projections scale x by 1 over the aspect relative to y, so any mix keeps that
        // ratio; for 1280 by 400 it is 0.3125.
        Assert.Equal(1f / aspect, corner.X / corner.Y, 1e-4f);
    }

    [Fact]
    public void Resizing_the_screen_blends_again_without_allocating()
    {
        using var host = GameTestHost.Create(out _);
        host.Input.SetScreenSize(new Vector2(1280f, 720f));
        var camera = BlendingCamera(new CameraProjectionBlending { Blending = 0.3f });
        // BlendingCamera sets the aspect explicitly. Resetting it makes the camera take its aspect
        // from the screen, without which the resizes below would not reach the projection.
        camera.ResetAspect();
        // Warm-up frames keep first-run allocations out of the measurement.
        host.RunFrames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Runs through 40 heights, from 400 to 712, so each frame sees a new aspect and has to
        // blend again.
        for (var height = 400; height < 720; height += 8)
        {
            host.Input.SetScreenSize(new Vector2(1280f, height));
            host.RunFrame(1f / 60f);
        }

        // The difference is stored before asserting so that the assertion's own allocations are
        // not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);

        // The last size was 1280×712: x is squeezed by exactly that aspect, as a square needs.
        Assert.Equal(712f / 1280f, camera.ProjectionMatrix.M11 / camera.ProjectionMatrix.M22, 1e-5f);
    }

    [Fact]
    public void Designer_values_replace_the_defaults()
    {
        using var host = GameTestHost.Create(out _);
        var camera = BlendingCamera(new CameraProjectionBlending
        {
            Blending = 0f,
            PerspectiveFov = 40f,
            PerspectiveNear = 1f,
            PerspectiveFar = 50f,
        });

        host.RunFrame(1f / 60f);

        Assert.Equal(Projection.Perspective(40f, Aspect, 1f, 50f), camera.ProjectionMatrix);
    }

    /// <summary>
    /// Fixes the aspect at 16 by 9 so that results do not depend on the host's screen. The
    /// component arrives already configured, and the tests keep only the camera, where its effect
    /// shows.
    /// </summary>
    private static Camera BlendingCamera(CameraProjectionBlending blending)
    {
        var cameraObject = Platform.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Aspect = Aspect;
        cameraObject.AddComponent(blending);
        return camera;
    }

    /// <summary>
    /// The tolerance is absolute and applies to each element separately, so large and small
    /// elements may be off by the same amount.
    /// </summary>
    private static void AssertClose(Matrix4x4 expected, Matrix4x4 actual, float tolerance)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.Equal(expected[row, column], actual[row, column], tolerance);
            }
        }
    }
}
