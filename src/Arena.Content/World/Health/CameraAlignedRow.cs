using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Health;

/// <summary>
/// Turns a row of hearts about the vertical to lie along the main camera's right, so it reads as a
/// level line on screen wherever it is in the view and however the actor under it is turned.
/// </summary>
internal sealed class CameraAlignedRow : Component
{
    protected override void LateUpdate()
    {
        if (Platform.MainCamera is not { } camera)
        {
            return;
        }

        var forward = camera.Transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = EngineMath.LookRotation(forward, Vector3.UnitY);
        }
    }
}
