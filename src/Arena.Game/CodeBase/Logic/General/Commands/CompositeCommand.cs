using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Logic.General.Commands;

/// <summary>
/// Runs its commands one after another; copies share the same array. A composite without a list (the
/// default value, an array element never set, a null list) holds none and completes at once.
/// </summary>
public struct CompositeCommand : ICommand
{
    private ICommand[]? _commands;

    public CompositeCommand()
        : this([])
    {
    }

    public CompositeCommand(params ICommand[]? commands)
    {
        _commands = commands;
    }

    public ICommand[] Commands
    {
        readonly get => _commands ?? [];
        set => _commands = value;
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
