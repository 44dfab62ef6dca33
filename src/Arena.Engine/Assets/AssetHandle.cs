namespace Arena.Engine.Assets;

/// <summary>
/// One catalogue load: done (also when it failed), its untyped result (null on failure) and a task
/// that completes on the main loop with the result or the load's error.
/// </summary>
public sealed class AssetHandle
{
    private readonly TaskCompletionSource<object?> _completion = new();

    internal AssetHandle(string key, Type requestedType)
    {
        Key = key;
        RequestedType = requestedType;
    }

    /// <summary>The key the load was made under.</summary>
    public string Key { get; }

    /// <summary>The type the first caller asked for.</summary>
    public Type RequestedType { get; }

    /// <summary>True once the load has finished, successfully or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The asset, or null while loading or after a failure.</summary>
    public object? Result { get; private set; }

    /// <summary>The failure, if the load failed.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Completes with the asset, or faults with the load's error.</summary>
    public Task<object?> Task => _completion.Task;

    /// <summary>True once released; a released handle is not reused.</summary>
    public bool IsReleased { get; internal set; }

    internal void Succeed(object result)
    {
        Result = result;
        IsDone = true;
        _completion.TrySetResult(result);
    }

    internal void Fail(Exception error)
    {
        Error = error;
        IsDone = true;
        _completion.TrySetException(error);
    }
}
