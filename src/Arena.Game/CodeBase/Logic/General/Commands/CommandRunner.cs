using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Runs commands under one token of its own; once stopped it stays stopped, so a new run needs a new runner.</summary>
public sealed class CommandRunner
{
    private readonly CancellationTokenSource _cancellationTokenSource;

    public CommandRunner()
    {
        _cancellationTokenSource = new CancellationTokenSource();
    }

    /// <summary>
    /// Starts the command, tells <paramref name="onCommandExecuted"/> once it has started, then awaits it.
    /// A cancellation ends the run normally; any other failure reaches the caller.
    /// </summary>
    public async Task RunAsync<TCommand>(TCommand command, Action<object>? onCommandExecuted = null)
        where TCommand : ICommand
    {
        if (_cancellationTokenSource.IsCancellationRequested)
        {
            return;
        }

        var task = command.ExecuteAsync(_cancellationTokenSource.Token);
        onCommandExecuted?.Invoke(command);
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Stopping is the normal way a run ends early.
        }
    }

    public void Stop() => _cancellationTokenSource.Cancel();
}
