using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Health;

/// <summary>
/// The heading about the vertical that looks along the main camera's view. Every row of hearts needs
/// the same one each frame, so it is worked out again only when the camera has turned.
/// </summary>
internal sealed class CameraLevelHeading
{
    private bool _known;
    private Quaternion _cameraRotation;
    private bool _level;
    private Quaternion _heading;

    /// <summary>False while the camera looks straight up or down, when no heading lies along its view.</summary>
    public bool TryGet(Transform camera, out Quaternion heading)
    {
        var rotation = camera.Rotation;
        if (!_known || rotation != _cameraRotation)
        {
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            forward.Y = 0f;
            _level = forward.LengthSquared() > 1e-6f;
            _heading = _level ? EngineMath.LookRotation(forward, Vector3.UnitY) : Quaternion.Identity;
            _cameraRotation = rotation;
            _known = true;
        }

        heading = _heading;
        return _level;
    }
}
