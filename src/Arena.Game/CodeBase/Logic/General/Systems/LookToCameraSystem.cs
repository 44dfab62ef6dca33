/*
 * Turns registered objects from a per-frame subscription that lasts until Dispose. The constructor
 * takes the main camera once, before subscribing, so the camera must already exist and a later
 * change of main camera is not followed.
 */
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.General.Systems;

/// <summary>
/// Keeps the actors' sprites turned towards the viewer: each registered object eases, about the
/// vertical only, towards the heading that looks away from the main camera.
/// </summary>
public sealed class LookToCameraSystem : ILookToCameraSystem, IDisposable
{
    private readonly Dictionary<Transform, float> _handlers = new();
    private readonly Transform _camera;
    private readonly IDisposable _disposable;

    public LookToCameraSystem()
    {
        _camera = Platform.MainCamera?.Transform
            ?? throw new InvalidOperationException("The look-at-camera system needs the scene's main camera.");
        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    /// <summary>
    /// Registering the same object twice throws, whereas Unregister ignores an unknown one.
    /// </summary>
    public void Register(Transform rotateObject, float rotationSpeed) => _handlers.Add(rotateObject, rotationSpeed);

    public void Unregister(Transform rotateObject) => _handlers.Remove(rotateObject);

    public void Dispose() => _disposable.Dispose();

    private void Tick()
    {
        var delta = Platform.Time.DeltaTime;
        var cameraPosition = _camera.Position;
        foreach (var (rotateObject, rotationSpeed) in _handlers)
        {
            var target = EngineMath.Heading(rotateObject.Position - cameraPosition);
            // Blends from the current rotation, so the turn slows as it nears the target: speed 5
            // with a 0.02 s frame covers a tenth of the remaining angle.
            rotateObject.Rotation = EngineMath.Slerp(rotateObject.Rotation, target, delta * rotationSpeed);
        }
    }
}
