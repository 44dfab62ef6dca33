namespace Arena.Engine.Tests.Container;

/// <summary>A sample object that logs its construction under its class name.</summary>
public abstract class Logged
{
    protected Logged(ConstructionLog log)
    {
        Log = log;
        // Runs after the container resolved every constructor parameter, so the log shows true creation order.
        log.Add("new " + GetType().Name);
    }

    protected ConstructionLog Log { get; }
}
