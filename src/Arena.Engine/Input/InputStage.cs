using Arena.Engine.Loop;
using Arena.Engine.Timing;

namespace Arena.Engine.Input;

/// <summary>
/// Runs at <see cref="LoopPhase.Input"/>: the previous frame's levels become the "before" ones, the
/// device writes this frame, and the state derives the pointer and the axes. One per engine.
/// </summary>
public sealed class InputStage : ILoopStage
{
    private readonly InputState _state;
    private readonly IInputDevice _device;
    private readonly GameTime _time;

    /// <summary>Polls <paramref name="device"/> into <paramref name="state"/> once per frame.</summary>
    public InputStage(InputState state, IInputDevice device, GameTime time)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(time);
        _state = state;
        _device = device;
        _time = time;
    }

    /// <inheritdoc />
    public void Run()
    {
        _state.BeginFrame();
        _device.Poll(_state);
        _state.EndFrame(_time.UnscaledDeltaTime);
    }
}
