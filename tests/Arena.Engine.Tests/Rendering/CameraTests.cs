/*
 * Checks how a camera converts between world, screen and viewport space, and which derived values
 * follow other state until code overrides them. Each test starts its own host, adds a Camera to a
 * new object and compares what it reports with numbers worked out by hand. The expected pixels
 * rest on a test screen of 1280 × 720, counted from the top-left. Values that can be overridden
 * are taken through the same path: followed, set, shown to hold while their source changes, then
 * reset.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Mathematics;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Fact]
    public void A_point_straight_ahead_lands_in_the_middle_of_the_screen_at_its_distance()
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();

        // The camera is left at its starting pose, so a point on the Z axis is straight ahead of
        // it.
        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var rightAndUp = camera.WorldToScreenPoint(new Vector3(1f, 1f, 10f));

        // X and Y are half of 1280 × 720. Z keeps the distance ahead in world units, not a depth
        // from 0 to 1.
        NumericAssert.Close(new Vector3(640f, 360f, 10f), centre, 1e-3f);
        Assert.True(rightAndUp.X > 640f); // +X is right
        Assert.True(rightAndUp.Y < 360f); // screen pixels count downwards from the top, as the pointer's do
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(90f, 0f, 3f, -2f)] // yawed to look along +X
    [InlineData(35f, 30f, -4f, 9f)] // pitched down 30 degrees, like the fight camera
    public void World_to_camera_puts_the_camera_at_the_origin_looking_along_plus_z(float yaw, float pitch, float x, float z)
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(x, 5f, z);
        camera.Transform.Rotation = EngineMath.Euler(pitch, yaw, 0f);
        var view = camera.WorldToCameraMatrix;

        NumericAssert.Close(Vector3.Zero, Vector3.Transform(camera.Transform.Position, view), 1e-4f);
        // Four units along Forward must come out as (0, 0, 4), so camera space has +Z ahead and +X
        // right. A view matrix that looks along -Z would fail here by its sign.
        NumericAssert.Close(new Vector3(0f, 0f, 4f), Vector3.Transform(camera.Transform.Position + (camera.Transform.Forward * 4f), view), 1e-4f);
        NumericAssert.Close(new Vector3(2f, 0f, 0f), Vector3.Transform(camera.Transform.Position + (camera.Transform.Right * 2f), view), 1e-4f);
    }

    [Theory]
    [InlineData(100f, 200f)]
    [InlineData(640f, 360f)]
    [InlineData(1200f, 50f)]
    public void A_ray_through_a_screen_point_passes_through_the_world_points_drawn_there(float screenX, float screenY)
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(2f, 6f, -8f);
        camera.Transform.Rotation = EngineMath.Euler(30f, 20f, 0f);

        var ray = camera.ScreenPointToRay(new Vector3(screenX, screenY, 0f));
        // A point further along the ray must project back to the same pixel. The distance is free,
        // as long as it lies beyond the ray's start.
        var drawnAt = camera.WorldToScreenPoint(ray.GetPoint(12f));

        Assert.Equal(screenX, drawnAt.X, 2);
        Assert.Equal(screenY, drawnAt.Y, 2);
        // The ray starts on the near plane, not at the camera. The offset is measured along
        // Forward, because for a pixel off the centre the straight distance to the origin is
        // longer than the near distance.
        Assert.Equal(camera.NearClipPlane, Vector3.Dot(ray.Origin - camera.Transform.Position, camera.Transform.Forward), 3);
    }

    // Viewport units grow up from the bottom-left of the camera's rectangle; screen pixels grow down from the top-left.
    [Theory]
    [InlineData(0.5f, 0f, 0.5f, 1f, 640f, 0f, 640f, 720f, 960f, 180f, 0.5f, 0.75f)] // right half
    [InlineData(0f, 0f, 1f, 0.5f, 0f, 360f, 1280f, 360f, 320f, 630f, 0.25f, 0.25f)] // bottom half
    public void Screen_to_viewport_runs_from_0_to_1_across_the_cameras_rectangle(
        float x, float y, float width, float height,
        float pixelX, float pixelY, float pixelWidth, float pixelHeight,
        float screenX, float screenY, float viewportX, float viewportY)
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        camera.Viewport = new ScreenRect(x, y, width, height);

        // For the right half, (960 - 640) / 640 = 0.5 and, with Y turned over, (720 - 180) / 720 =
        // 0.75. The 7 in Z has to pass through unchanged both ways.
        var viewport = camera.ScreenToViewportPoint(new Vector3(screenX, screenY, 7f));

        // The bottom half has y = 0 and height = 0.5, so its top edge in pixels is (1 - 0 - 0.5) ×
        // 720 = 360.
        Assert.Equal(new ScreenRect(pixelX, pixelY, pixelWidth, pixelHeight), camera.PixelRect);
        NumericAssert.Close(new Vector3(viewportX, viewportY, 7f), viewport, 1e-5f);
        NumericAssert.Close(new Vector3(screenX, screenY, 7f), camera.ViewportToScreenPoint(viewport), 1e-3f);
    }

    [Fact]
    public void The_aspect_follows_the_screen_the_device_reports_until_it_is_set()
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        Assert.Equal(16f / 9f, camera.Aspect, 5);

        host.Input.SetScreenSize(new Vector2(800f, 800f)); // the device reports a resize
        // A frame is run before the aspect is read, so the test does not demand that a resize
        // shows at once.
        host.RunFrame(0.1f);
        Assert.Equal(1f, camera.Aspect);

        // A set aspect must outlast a resize that would otherwise give 1280 / 720, about 1.78.
        camera.Aspect = 2f;
        host.Input.SetScreenSize(new Vector2(1280f, 720f));
        host.RunFrame(0.1f);
        Assert.Equal(2f, camera.Aspect);

        camera.ResetAspect();
        Assert.Equal(16f / 9f, camera.Aspect, 5);
    }

    [Fact]
    public void The_perspective_maps_the_near_plane_to_depth_0_and_the_far_plane_to_1()
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 80f;

        Assert.Equal(0f, ClipDepth(camera.ProjectionMatrix, 0.1f), 5);
        Assert.Equal(1f, ClipDepth(camera.ProjectionMatrix, 80f), 5);
    }

    [Fact]
    public void A_projection_set_by_code_is_used_until_reset()
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        // Kept from before any change, to compare with the matrix after the reset.
        var perspective = camera.ProjectionMatrix;
        var orthographic = Projection.Orthographic(-9.87f, 9.87f, -5.55f, 5.55f, 0.1f, 80f);

        camera.ProjectionMatrix = orthographic;
        // While a projection is set, a new field of view must not replace it.
        camera.FieldOfView = 30f;
        // 9.87 is the right edge of the orthographic box, so it lands at 640 + 640 = 1280.
        var edge = camera.WorldToScreenPoint(new Vector3(9.87f, 0f, 40f));

        Assert.Equal(orthographic, camera.ProjectionMatrix);
        Assert.Equal(1280f, edge.X, 2); // orthographic: the half-width is reached at any distance
        camera.ResetProjectionMatrix();
        // The field of view was changed while the override was in force, so it is put back to 60
        // before comparing with the first matrix.
        camera.FieldOfView = 60f;
        Assert.Equal(perspective, camera.ProjectionMatrix);
    }

    [Fact]
    public void The_culling_matrix_follows_the_camera_until_set_and_culls_what_is_outside_it()
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        camera.FarClipPlane = 50f;
        // A radius of 0 tests a single point.
        Assert.True(camera.IsInCullingVolume(new Vector3(0f, 0f, 10f), 0f));
        Assert.False(camera.IsInCullingVolume(new Vector3(0f, 0f, -10f), 0f)); // behind
        Assert.False(camera.IsInCullingVolume(new Vector3(0f, 0f, 60f), 0f)); // past the far plane
        // The centre is past the far plane at 50, but the sphere reaches back to 52 - 3 = 49.
        Assert.True(camera.IsInCullingVolume(new Vector3(0f, 0f, 52f), 3f)); // a sphere reaching back in

        camera.Transform.Rotation = EngineMath.Euler(0f, 180f, 0f);
        // Vectors are rows here, so the view comes first and the projection second.
        Assert.Equal(camera.WorldToCameraMatrix * camera.ProjectionMatrix, camera.CullingMatrix);
        Assert.True(camera.IsInCullingVolume(new Vector3(0f, 0f, -10f), 0f));

        // Setting the matrix to its present value changes no number but stops it following the
        // camera, which turning the camera back then shows.
        var fixedVolume = camera.CullingMatrix;
        camera.CullingMatrix = fixedVolume;
        camera.Transform.Rotation = Quaternion.Identity;
        Assert.Equal(fixedVolume, camera.CullingMatrix);

        camera.ResetCullingMatrix();
        Assert.True(camera.IsInCullingVolume(new Vector3(0f, 0f, 10f), 0f));
    }

    /// <summary>
    /// Projects a point on the view axis and divides by W. Without the divide a perspective depth
    /// would still be scaled by the distance.
    /// </summary>
    private static float ClipDepth(Matrix4x4 projection, float distance)
    {
        var clip = Vector4.Transform(new Vector4(0f, 0f, distance, 1f), projection);
        return clip.Z / clip.W;
    }
}
