using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Mediators;

/// <summary>The level's spawn points, on the root of the level template; only their world positions are read.</summary>
public sealed class LevelMediator : Component
{
    private readonly Transform _heroPoint = null!;
    private readonly Transform _bossOzzarnPoint = null!;
    private readonly Transform[] _tentacleOzzarnPoints = [];
    private readonly Transform[] _enemyPoints = [];

    public required Transform HeroPoint
    {
        get => _heroPoint;
        init => _heroPoint = value;
    }

    public required Transform BossOzzarnPoint
    {
        get => _bossOzzarnPoint;
        init => _bossOzzarnPoint = value;
    }

    /// <summary>Three different ones are drawn for every set of tentacles, so a level needs at least three.</summary>
    public required Transform[] TentacleOzzarnPoints
    {
        get => _tentacleOzzarnPoints;
        init => _tentacleOzzarnPoints = value;
    }

    /// <summary>Where every enemy but the boss and the tentacles appears; needs at least one.</summary>
    public required Transform[] EnemyPoints
    {
        get => _enemyPoints;
        init => _enemyPoints = value;
    }
}
