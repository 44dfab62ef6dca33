using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>Turns registered objects about the vertical axis to face away from the main camera.</summary>
public interface ILookToCameraSystem
{
    /// <summary>Throws <see cref="ArgumentException"/> when the object is already registered.</summary>
    void Register(Transform rotateObject, float rotationSpeed);

    /// <summary>Forgets the object; one not registered is ignored.</summary>
    void Unregister(Transform rotateObject);
}
