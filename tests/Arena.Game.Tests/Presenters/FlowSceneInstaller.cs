using Arena.Engine.Container;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.Tests.Hud;

namespace Arena.Game.Tests.Presenters;

/// <summary>
/// Stands in for the rest of the main scene: fresh flags for every build of the scene, kept in
/// <see cref="Flags"/> so the test can raise those of the live scene.
/// </summary>
internal sealed class FlowSceneInstaller : Installer
{
    public List<FakeSceneFlags> Flags { get; } = new();

    public override void InstallBindings(IBindingContainer container)
    {
        var flags = new FakeSceneFlags();
        Flags.Add(flags);
        container.BindInstance<IMainSceneFightObserver>(flags);
        container.BindInstance<IMainSceneVictoryObserver>(flags);
        container.BindInstance<IMainSceneDefeatObserver>(flags);
        container.BindInstance<IBossFightObserver>(new FakeBossFight());
        container.BindInstance<IMainSceneEnemyWaves>(new FakeEnemyWaves());
        container.BindInterfacesTo<EnemyProvider>();
    }
}
