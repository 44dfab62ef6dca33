using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Runs its commands one after another; copies share the same array.</summary>
public struct CompositeCommand : ICommand
{
    public ICommand[] Commands;

    // Without it, new CompositeCommand() would be the default value, whose array is null.
    public CompositeCommand()
        : this([])
    {
    }

    public CompositeCommand(params ICommand[] commands)
    {
        Commands = commands;
    }

    public readonly async Task ExecuteAsync(CancellationToken cancellationToken)
    {
        // Each step watches the token itself; a failed step ends the whole list with its failure.
        foreach (var command in Commands)
        {
            await command.ExecuteAsync(cancellationToken);
        }
    }
}
