using Arena.Engine.Container;

namespace Arena.Engine.Tests.Container;

/// <summary>Makes a test's log available to the sample objects.</summary>
public sealed class LogInstaller(ConstructionLog log) : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInstance(log);
    }
}
