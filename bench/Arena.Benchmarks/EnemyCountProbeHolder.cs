using Arena.Engine.Container;

namespace Arena.Benchmarks;

/// <summary>Keeps the probe of the running main scene; installs it into every main-scene container.</summary>
public sealed class EnemyCountProbeHolder : Installer
{
    public EnemyCountProbe? Current { get; set; }

    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInstance(this);
        container.BindSelf<EnemyCountProbe>().NonLazy();
    }
}
