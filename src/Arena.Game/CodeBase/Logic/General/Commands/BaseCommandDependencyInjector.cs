using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Logic.General.Commands;

/// <summary>
/// Walks a script depth first and hands every command that is not a composite to <see cref="Inject(ICommand)"/>.
/// A subclass only decides what each command receives; it must not change the walk.
/// </summary>
public abstract class BaseCommandDependencyInjector : ICommandDependencyInjector
{
    public void Inject<T>(T[] commands)
        where T : ICommand
    {
        foreach (var command in commands)
        {
            if (command is CompositeCommand compositeCommand)
            {
                Inject(compositeCommand.Commands);
            }
            else
            {
                Inject(command);
            }
        }
    }

    /// <summary>Called for null elements as well.</summary>
    protected abstract void Inject(ICommand? command);
}
