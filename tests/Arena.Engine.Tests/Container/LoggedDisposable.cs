namespace Arena.Engine.Tests.Container;

/// <summary>A sample object that logs its construction and every call of <see cref="Dispose"/>.</summary>
public abstract class LoggedDisposable : Logged, IDisposable
{
    protected LoggedDisposable(ConstructionLog log)
        : base(log)
    {
    }

    public void Dispose()
    {
        Log.Add("dispose " + GetType().Name);
    }
}
