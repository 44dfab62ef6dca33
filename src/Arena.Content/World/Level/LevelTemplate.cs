/*
 * Builds the arena as one template under the level key and fills whatever root object its callback
 * is given. The constructor prepares the geometry and the callback captures it, so repeated builds
 * share one ArenaGeometry. Build lays the stonework, creates the spawn points as child objects,
 * hands their transforms to a LevelMediator on the root, and last sets the walkable area.
 */
using System.Numerics;
using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Navigation;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Content.World.Level;

/// <summary>
/// The arena: its stonework, its spawn points behind a level mediator, and the walkable square
/// inside the walls, which placing a copy hands to the navigation map.
/// </summary>
internal sealed class LevelTemplate
{
    private readonly Template _template;

    public LevelTemplate(SpriteLibrary sprites)
    {
        var geometry = new ArenaGeometry(sprites.Arena, FlameFrames.Build(SpriteLibrary.PixelsPerUnit));
        _template = new Template(AddressableConstants.Level, root => Build(root, geometry));
    }

    /// <summary>The ground actors may stand on: inside the walls, a half actor's width from them.</summary>
    public static WalkableArea WalkableArea { get; } = new(
    [
        ConvexPolygon.Rectangle(
            new Vector2(-ArenaLayout.WalkableHalfSize, -ArenaLayout.WalkableHalfSize),
            new Vector2(ArenaLayout.WalkableHalfSize, ArenaLayout.WalkableHalfSize)),
    ]);

    public void RegisterWith(AssetCatalogue catalogue) => catalogue.Register(AddressableConstants.Level, () => _template);

    private static void Build(SceneObject root, ArenaGeometry geometry)
    {
        geometry.Build(root.Transform);
        var points = Platform.CreateObject("Points", root.Transform).Transform;
        root.AddComponent(new LevelMediator
        {
            HeroPoint = Point(points, "HeroPoint", ArenaLayout.HeroPoint),
            BossOzzarnPoint = Point(points, "BossOzzarnPoint", ArenaLayout.BossOzzarnPoint),
            TentacleOzzarnPoints = Points(points, "TentacleOzzarnPoint_", ArenaLayout.TentacleOzzarnPoints),
            EnemyPoints = Points(points, "EnemyPoint_", ArenaLayout.EnemyPoints),
        });
        // Navigation is reached through Platform, not through the root, so running the build
        // changes state outside the object tree; registering the template does not.
        Platform.Navigation.SetWalkableArea(WalkableArea);
    }

    /// <summary>
    /// Keeps the order of the layout list and numbers the names from zero: three enemy positions
    /// become EnemyPoint_0 to EnemyPoint_2. An empty list gives an empty array.
    /// </summary>
    private static Transform[] Points(Transform parent, string prefix, IReadOnlyList<Vector3> positions)
    {
        var points = new Transform[positions.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Point(parent, prefix + i, positions[i]);
        }

        return points;
    }

    private static Transform Point(Transform parent, string name, Vector3 position)
    {
        var point = Platform.CreateObject(name, parent).Transform;
        // The position is local, so it is measured from the "Points" object and moves with the
        // level's root.
        point.LocalPosition = position;
        return point;
    }
}
