using Arena.Engine.Container;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>What a test reads of the running "Main": created by each scene container next to the game's objects.</summary>
internal sealed class SceneProbe
{
    public SceneProbe(
        SceneProbeHolder holder,
        IEnemyProvider enemies,
        IHeroProvider hero,
        IMainSceneEnemyWaves waves,
        IMainSceneVictoryObserver victory,
        IMainSceneDefeatObserver defeat)
    {
        Enemies = enemies;
        Hero = hero;
        Waves = waves;
        Victory = victory;
        Defeat = defeat;
        holder.Current = this;
        holder.Loads++;
    }

    public IEnemyProvider Enemies { get; }

    public IHeroProvider Hero { get; }

    public IMainSceneEnemyWaves Waves { get; }

    public IMainSceneVictoryObserver Victory { get; }

    public IMainSceneDefeatObserver Defeat { get; }
}

/// <summary>Keeps the probe of the latest "Main" for the test.</summary>
internal sealed class SceneProbeHolder
{
    public SceneProbe? Current { get; set; }

    public int Loads { get; set; }
}

/// <summary>Adds the probe to every "Main" container, after the game's own bindings.</summary>
internal sealed class SceneProbeInstaller : Installer
{
    private readonly SceneProbeHolder _holder;

    public SceneProbeInstaller(SceneProbeHolder holder) => _holder = holder;

    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInstance(_holder);
        container.BindSelf<SceneProbe>().NonLazy();
    }
}
