namespace Arena.Engine.Tests.Container;

/// <summary>A sample object whose <see cref="Dispose"/> logs the call and then fails.</summary>
public sealed class FaultyDisposable(ConstructionLog log) : Logged(log), IDisposable
{
    public const string Failure = "FaultyDisposable failed to dispose.";

    public void Dispose()
    {
        Log.Add("dispose FaultyDisposable");
        throw new InvalidOperationException(Failure);
    }
}
