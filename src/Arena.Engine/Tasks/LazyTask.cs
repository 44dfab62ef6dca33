namespace Arena.Engine.Tasks;

/// <summary>A task started on first use and shared by every awaiter afterwards.</summary>
public sealed class LazyTask<T>
{
    private readonly Func<Task<T>> _factory;
    private Task<T>? _task;

    /// <summary>Prepares the task without starting it.</summary>
    public LazyTask(Func<Task<T>> factory) => _factory = factory;

    /// <summary>True once something has asked for the task.</summary>
    public bool IsStarted => _task is not null;

    /// <summary>The one task, started by the first call.</summary>
    public Task<T> Task => _task ??= _factory();

    /// <summary>Lets the lazy task be awaited directly.</summary>
    public System.Runtime.CompilerServices.TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();
}
