using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Health;

/// <summary>
/// Turns a row of hearts about the vertical to lie along the main camera's right, so it reads as a
/// level line on screen wherever it is in the view and however the actor under it is turned.
/// </summary>
internal sealed class CameraAlignedRow : Component
{
    private readonly CameraLevelHeading _heading;

    public CameraAlignedRow(CameraLevelHeading heading) => _heading = heading;

    protected override void LateUpdate()
    {
        if (Platform.MainCamera is not { } camera)
        {
            return;
        }

        if (_heading.TryGet(camera.Transform, out var heading))
        {
            Transform.Rotation = heading;
        }
    }
}
