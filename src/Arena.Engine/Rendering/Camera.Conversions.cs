using System.Numerics;

namespace Arena.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>Screen pixels (y down) to viewport units (y up) across the camera's rectangle; z passes through.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var rect = PixelRect;
        return new Vector3((screen.X - rect.X) / rect.Width, 1f - ((screen.Y - rect.Y) / rect.Height), screen.Z);
    }

    /// <summary>Viewport units to screen pixels; z passes through.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var rect = PixelRect;
        return new Vector3(rect.X + (viewport.X * rect.Width), rect.Y + ((1f - viewport.Y) * rect.Height), viewport.Z);
    }

    /// <summary>A world point to viewport units; z is its distance in front of the camera along its forward axis.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        var w = MathF.Abs(clip.W) > 1e-12f ? clip.W : 1e-12f;
        return new Vector3(((clip.X / w) + 1f) * 0.5f, ((clip.Y / w) + 1f) * 0.5f, view.Z);
    }

    /// <summary>A world point to screen pixels; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The ray from the near plane through a screen point (in pixels).</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        if (!Matrix4x4.Invert(WorldToCameraMatrix * ProjectionMatrix, out var clipToWorld))
        {
            return new Ray(Transform.Position, Transform.Forward);
        }

        var x = (viewport.X * 2f) - 1f;
        var y = (viewport.Y * 2f) - 1f;
        var near = Unproject(new Vector4(x, y, 0f, 1f), clipToWorld);
        var far = Unproject(new Vector4(x, y, 1f, 1f), clipToWorld);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>True when a sphere reaches into the volume of <see cref="CullingMatrix"/>.</summary>
    public bool IsInCullingVolume(Vector3 centre, float radius)
    {
        var m = CullingMatrix;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var point = new Vector4(centre, 1f);
        return Inside(w + x, point, radius) && Inside(w - x, point, radius)
            && Inside(w + y, point, radius) && Inside(w - y, point, radius)
            && Inside(z, point, radius) && Inside(w - z, point, radius);
    }

    private static bool Inside(Vector4 plane, Vector4 point, float radius)
    {
        var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length <= 0f || Vector4.Dot(plane, point) / length >= -radius;
    }

    private static Vector3 Unproject(Vector4 clip, Matrix4x4 clipToWorld)
    {
        var world = Vector4.Transform(clip, clipToWorld);
        return new Vector3(world.X, world.Y, world.Z) / world.W;
    }
}
