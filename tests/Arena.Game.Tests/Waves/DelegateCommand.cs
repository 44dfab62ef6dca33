using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Tests.Waves;

/// <summary>A step whose body the test writes; counts how often it was started.</summary>
internal sealed class DelegateCommand : ICommand
{
    private readonly Func<CancellationToken, Task> _body;

    public DelegateCommand(Func<CancellationToken, Task> body) => _body = body;

    public static DelegateCommand Completed() => new(_ => Task.CompletedTask);

    public int Executions { get; private set; }

    public Task ExecuteAsync(CancellationToken cancellationToken)
    {
        Executions++;
        return _body(cancellationToken);
    }
}
