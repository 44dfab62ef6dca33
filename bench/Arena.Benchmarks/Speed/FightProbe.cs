/*
 * Receives the fight's services through its constructor and publishes itself in the shared holder.
 * Its references never change afterwards, so a new scene needs a new probe, which takes the old
 * one's place there.
 */
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Benchmarks.Speed;

/// <summary>The parts of a running "Main" the speed runs drive: made by each scene container beside the game's own objects.</summary>
internal sealed class FightProbe
{
    public FightProbe(
        FightProbeHolder holder,
        IEnemyFactory enemyFactory,
        IEnemyProvider enemies,
        IHeroProvider hero,
        ILevelProvider level,
        IMainSceneDefeatObserver defeat,
        IEnemySpawnEffectFactory spawnEffects)
    {
        EnemyFactory = enemyFactory;
        Enemies = enemies;
        Hero = hero;
        Level = level;
        Defeat = defeat;
        // The concrete type is needed for its Started count; any other bound factory stops
        // construction here.
        SpawnEffects = spawnEffects as CountedSpawnEffects
            ?? throw new InvalidOperationException("The game's spawn effects were not replaced by the counted ones.");
        // Set last, so a failed cast leaves the holder as it was.
        holder.Current = this;
    }

    public IEnemyFactory EnemyFactory { get; }

    public IEnemyProvider Enemies { get; }

    public IHeroProvider Hero { get; }

    public ILevelProvider Level { get; }

    public IMainSceneDefeatObserver Defeat { get; }

    public CountedSpawnEffects SpawnEffects { get; }
}
