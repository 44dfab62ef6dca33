using System.Numerics;

namespace Arena.Content.World.Level;

/// <summary>
/// Where everything of the arena stands: a square pit of sandstone inside low walls, the hero's
/// start south of the centre (towards the camera), Ozzarn's dais on the north side, tentacle holes
/// on a ring around the middle and enemy gates along the walls.
/// </summary>
internal static class ArenaLayout
{
    /// <summary>Distance from the centre to the walls' middle line.</summary>
    public const float WallLine = 8.4f;

    public const float WallThickness = 0.8f;

    public const float WallHeight = 1.2f;

    public const float WallSegmentLength = 1.6f;

    /// <summary>Half the side of the walkable square: the walls' inner face less an actor's half width.</summary>
    public const float WalkableHalfSize = 7.4f;

    /// <summary>How many floor tiles span the floor's side; the floor reaches under the walls.</summary>
    public const int FloorTiles = 6;

    public static readonly Vector3 HeroPoint = new(0f, 0f, -2f);

    public static readonly Vector3 BossOzzarnPoint = new(0f, 0f, 5.4f);

    public static readonly IReadOnlyList<Vector3> TentacleOzzarnPoints =
    [
        new(-4.2f, 0f, 1.6f),
        new(4.2f, 0f, 1.6f),
        new(-4.6f, 0f, -2.6f),
        new(4.6f, 0f, -2.6f),
        new(0f, 0f, -4.8f),
    ];

    public static readonly IReadOnlyList<Vector3> EnemyPoints =
    [
        new(-6.4f, 0f, 4.6f),
        new(6.4f, 0f, 4.6f),
        new(-6.9f, 0f, -0.6f),
        new(6.9f, 0f, -0.6f),
        new(-4.8f, 0f, -6.4f),
        new(4.8f, 0f, -6.4f),
    ];

    /// <summary>
    /// Braziers stand on the walls: two flank the dais, one on each side wall. None on the south wall,
    /// where they would stand between the camera and the fight.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> BrazierPoints =
    [
        new(-3.2f, WallHeight, WallLine),
        new(3.2f, WallHeight, WallLine),
        new(-WallLine, WallHeight, 0f),
        new(WallLine, WallHeight, 0f),
    ];
}
