namespace Arena.Game.Logic.Interfaces.Commands;

/// <summary>One asynchronous step of a wave script.</summary>
public interface ICommand
{
    /// <summary>Runs synchronously up to the first suspension; a cancelled token ends the step's waits with a cancellation.</summary>
    Task ExecuteAsync(CancellationToken cancellationToken);
}
