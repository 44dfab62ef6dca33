using System.Numerics;

namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>The primary pointer as game events; positions are screen pixels (x, y, 0).</summary>
public interface IInputService
{
    /// <summary>The pointer went down this frame.</summary>
    event Action<Vector3>? OnClickDown;

    /// <summary>The pointer is down this frame, the frame it went down included.</summary>
    event Action<Vector3>? OnClick;

    /// <summary>The pointer came up this frame.</summary>
    event Action<Vector3>? OnClickUp;

    /// <summary>A swipe step: the pointer in screen pixels and a direction in viewport units, against the motion.</summary>
    event Action<Vector3, Vector3>? OnSwipe;

    /// <summary>True from the frame the pointer went down to the frame it came up.</summary>
    bool IsClickPressed { get; }
}
