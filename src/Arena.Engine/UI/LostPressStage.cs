using Arena.Engine.Loop;

namespace Arena.Engine.UI;

/// <summary>Runs <see cref="EventSystem.ReleaseLostPresses"/> at a point of the frame other than the UI events.</summary>
public sealed class LostPressStage : ILoopStage
{
    private readonly EventSystem _eventSystem;

    /// <summary>Releases the lost presses of <paramref name="eventSystem"/> each time it runs.</summary>
    public LostPressStage(EventSystem eventSystem)
    {
        ArgumentNullException.ThrowIfNull(eventSystem);
        _eventSystem = eventSystem;
    }

    /// <inheritdoc />
    public void Run() => _eventSystem.ReleaseLostPresses();
}
