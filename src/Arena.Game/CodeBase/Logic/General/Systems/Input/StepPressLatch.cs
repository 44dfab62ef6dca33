namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Hands presses counted elsewhere to the physics steps, one per frame that steps: every step of
/// that frame sees it, as the tree reads only the last step of a frame, and a second press waits
/// for the next frame that steps. So a press is never lost to a frame without a step, nor to a
/// release that came before the next step.
/// </summary>
internal sealed class StepPressLatch
{
    private long _pressesSeen;
    private long _frame = -1;

    /// <summary>Starts with <paramref name="pressesSoFar"/> as already seen.</summary>
    public StepPressLatch(long pressesSoFar) => _pressesSeen = pressesSoFar;

    /// <summary>True in every step of the frame that took a press not seen before.</summary>
    public bool Take(long pressesSoFar, long frame)
    {
        if (frame != _frame && pressesSoFar != _pressesSeen)
        {
            _pressesSeen++;
            _frame = frame;
        }

        return frame == _frame;
    }
}
