/*
 * Pauses a command sequence for a duration fixed at construction, by handing it to the engine's
 * delay together with the caller's token, so cancelling cuts the wait short.
 */
using Arena.Engine;
using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Waits the given seconds of scaled game time.</summary>
public sealed class WaitSecondsCommand : ICommand
{
    private readonly float _seconds;

    public WaitSecondsCommand(float seconds)
    {
        _seconds = seconds;
    }

    public Task ExecuteAsync(CancellationToken cancellationToken) =>
        Platform.Tasks.Delay(_seconds, cancellationToken: cancellationToken);
}
