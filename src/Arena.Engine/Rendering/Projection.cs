using System.Numerics;

namespace Arena.Engine.Rendering;

/// <summary>
/// The engine's standard projection matrices. Conventions everywhere in rendering: System.Numerics
/// row vectors (a point p goes to clip space as p × worldToCamera × projection), left-handed camera
/// space with +X right, +Y up and +Z forward (the camera looks along its +Z), clip depth from 0 at
/// the near plane to 1 at the far plane.
/// </summary>
public static class Projection
{
    /// <summary>Perspective with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfViewDegrees * (MathF.PI / 180f), aspect, near, far);

    /// <summary>Orthographic view of the box from (left, bottom, near) to (right, top, far).</summary>
    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(left, right, bottom, top, near, far);
}
