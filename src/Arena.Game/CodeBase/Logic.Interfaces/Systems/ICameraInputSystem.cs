using System.Numerics;
using R3;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>The player's swipes as camera rotation input, once the fight has begun.</summary>
public interface ICameraInputSystem
{
    /// <summary>Every accepted swipe, already scaled by the camera's sensitivities.</summary>
    event Action<Vector3>? OnRotate;

    /// <summary>True from the first accepted swipe of a touch until its release.</summary>
    ReactiveProperty<bool> IsRotate { get; }
}
