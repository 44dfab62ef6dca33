/*
 * Stages a telegraphed tentacle spawn: it draws three level points, starts an effect at each,
 * pauses, then creates a tentacle at the same points through the enemy factory. The three
 * properties must be set before ExecuteAsync runs, and the level must already be present in its
 * provider.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Extensions;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Shows three spawn effects at three different tentacle points, waits, then spawns a tentacle at each.</summary>
public sealed class SpawnTentacleCommand : ICommand
{
    private const int _count = 3;
    private const float SpawnDelay = 2f;

    public IEnemySpawnEffectFactory SpawnEffectFactory { get; set; } = null!;

    public ILevelProvider LevelProvider { get; set; } = null!;

    public IEnemyFactory EnemyFactory { get; set; } = null!;

    public async Task ExecuteAsync(CancellationToken cancellationToken)
    {
        var points = GetRandomPoints();

        // The three effects appear together; a failed one is logged and does not stop the tentacles.
        foreach (var point in points)
        {
            SpawnEffectFactory.SpawnAsync(point).Forget();
        }

        // Cancelling during this wait ends the command before any tentacle is made.
        await Platform.Tasks.Delay(SpawnDelay, cancellationToken: cancellationToken);
        foreach (var point in points)
        {
            // Awaited one by one, so a spawn that throws also ends the loop.
            await EnemyFactory.SpawnAsync(EnemyType.Tentacle_Ozzarn, point);
        }
    }

    private List<Vector3> GetRandomPoints()
    {
        // A copy, because drawn points are removed below and the level's own list must stay whole.
        var candidates = new List<Transform>(LevelProvider.Level.CurrentValue!.TentacleOzzarnPoints);
        var points = new List<Vector3>(_count);
        for (var i = 0; i < _count; i++)
        {
            var point = candidates.Random();
            // Drawing without replacement: with five points the draws pick from 5, 4 and 3. Fewer
            // than three points would leave an empty list to draw from, which throws.
            candidates.Remove(point);
            points.Add(point.Position);
        }

        return points;
    }
}
