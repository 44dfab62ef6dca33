using System.Numerics;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// The game's own spawn effect, counted: a wave's spawn starts with it, so the frame that places one
/// is spawn work like the frame the enemy then appears in, not a steady frame.
/// </summary>
internal sealed class CountedSpawnEffects : IEnemySpawnEffectFactory
{
    private readonly EnemySpawnEffectFactory _game;

    public CountedSpawnEffects(IAddressableService addressableService, IGameParentProvider gameParentProvider) =>
        _game = new EnemySpawnEffectFactory(addressableService, gameParentProvider);

    public int Started { get; private set; }

    public Task SpawnAsync(Vector3 position)
    {
        Started++;
        return _game.SpawnAsync(position);
    }
}
