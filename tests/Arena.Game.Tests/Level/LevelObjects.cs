/*
 * Builds a LevelMediator whose hero, boss, enemy and tentacle points are child objects at known
 * places, so tests can work out positions in advance. Build equips a root that the caller
 * supplies, as a template does, while Create makes the root itself. The positions are local, so
 * they move with the root.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Tests.Level;

/// <summary>Builds a level root the way the level template does: the mediator and its points as children.</summary>
internal static class LevelObjects
{
    public static readonly Vector3 HeroPoint = new(0f, 0f, -5f);
    public static readonly Vector3 BossPoint = new(0f, 0f, 8f);

    /// <summary>Enemy point i sits at (i + 1, 0, 0), tentacle point i at (0, 0, i + 1).</summary>
    public static LevelMediator Build(SceneObject root, int enemyPoints = 4, int tentaclePoints = 5) =>
        root.AddComponent(new LevelMediator
        {
            HeroPoint = Point(root, "hero", HeroPoint),
            BossOzzarnPoint = Point(root, "boss", BossPoint),
            EnemyPoints = Points(root, "enemy", enemyPoints, i => new Vector3(i + 1, 0f, 0f)),
            TentacleOzzarnPoints = Points(root, "tentacle", tentaclePoints, i => new Vector3(0f, 0f, i + 1)),
        });

    /// <summary>
    /// Gives a mediator without going through the factory or an asset load.
    /// </summary>
    public static LevelMediator Create(int enemyPoints = 4, int tentaclePoints = 5) =>
        Build(Platform.CreateObject("level"), enemyPoints, tentaclePoints);

    private static Transform[] Points(SceneObject root, string name, int count, Func<int, Vector3> position)
    {
        // The array index matches both the number in the object's name and the i of the position
        // rule; a count of zero gives an empty array.
        var points = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            points[i] = Point(root, name + i, position(i));
        }

        return points;
    }

    private static Transform Point(SceneObject root, string name, Vector3 localPosition)
    {
        var point = Platform.CreateObject(name, root.Transform).Transform;
        point.LocalPosition = localPosition;
        return point;
    }
}
