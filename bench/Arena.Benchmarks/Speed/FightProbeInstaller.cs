using Arena.Engine.Container;

namespace Arena.Benchmarks.Speed;

/// <summary>Adds the probe to every "Main" container, after the game's own bindings; its spawn effects replace the game's.</summary>
internal sealed class FightProbeInstaller : Installer
{
    private readonly FightProbeHolder _holder;

    public FightProbeInstaller(FightProbeHolder holder) => _holder = holder;

    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInstance(_holder);
        container.BindInterfacesTo<CountedSpawnEffects>();
        container.BindSelf<FightProbe>().NonLazy();
    }
}
