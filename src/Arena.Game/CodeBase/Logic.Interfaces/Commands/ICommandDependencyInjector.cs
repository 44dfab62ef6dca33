namespace Arena.Game.Logic.Interfaces.Commands;

/// <summary>Hands the current scene's collaborators to every command of a script, composites included.</summary>
public interface ICommandDependencyInjector
{
    void Inject<T>(T[] commands)
        where T : ICommand;
}
