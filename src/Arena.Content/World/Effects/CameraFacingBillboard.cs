using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Effects;

/// <summary>
/// Keeps an upright sprite turned to the main camera about the vertical only, so effects and
/// flames the camera orbits around never show their edge.
/// </summary>
internal sealed class CameraFacingBillboard : Component
{
    protected override void LateUpdate()
    {
        if (Platform.MainCamera is not { } camera)
        {
            return;
        }

        var away = Transform.Position - camera.Transform.Position;
        away.Y = 0f;
        if (away.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = EngineMath.LookRotation(away, Vector3.UnitY);
        }
    }
}
