using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Benchmarks;

/// <summary>The main scene's enemy factory and hero, handed to the enemy-count benchmark.</summary>
public sealed class EnemyCountProbe
{
    public EnemyCountProbe(EnemyCountProbeHolder holder, IEnemyFactory enemies, IHeroProvider hero)
    {
        Enemies = enemies;
        Hero = hero;
        holder.Current = this;
    }

    public IEnemyFactory Enemies { get; }

    public IHeroProvider Hero { get; }
}
