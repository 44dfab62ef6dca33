/*
 * Builds the arena's visible stonework and fires under one level transform, taking positions from
 * ArenaLayout and looks from the textures and flame frames given to the constructor. Build makes a
 * named child for each group and hands it to that group's method, which places solid shapes
 * through ArenaShapes.Add. Braziers also get a flame, a camera-facing animated sprite. The groups
 * don't depend on each other's objects, but all rely on the same layout constants, so moving the
 * wall line shifts walls and pillars together.
 */
using System.Numerics;
using Arena.Content.Sprites;
using Arena.Content.World.Effects;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Level;

/// <summary>The arena's stonework: the tiled floor, the low walls, the corner pillars, Ozzarn's dais and the braziers.</summary>
internal sealed class ArenaGeometry
{
    /// <summary>
    /// Diameters go into both X and Z of a shape's scale. The capital is wider than its pillar, 1.6
    /// against 1.3, so it overhangs by 0.15 on each side.
    /// </summary>
    private const float PillarDiameter = 1.3f;
    private const float PillarHeight = 2.6f;
    private const float CapitalSize = 1.6f;
    private const float CapitalHeight = 0.3f;
    private const float DaisDiameter = 3.8f;
    private const float DaisHeight = 0.04f;
    private const float BowlDiameter = 0.9f;
    private const float BowlHeight = 0.35f;

    /// <summary>
    /// Walls, pillars, capitals and dais share the wall texture, so the colour passed with it is
    /// what sets the darker pieces apart.
    /// </summary>
    private static readonly Color Stone = new(0.86f, 0.84f, 0.9f);
    private static readonly Color DarkStone = new(0.55f, 0.5f, 0.62f);
    private static readonly Color Iron = new(0.28f, 0.27f, 0.32f);

    private readonly ArenaTextures _textures;
    private readonly AnimationSet _flame;

    public ArenaGeometry(ArenaTextures textures, AnimationSet flame)
    {
        _textures = textures;
        _flame = flame;
    }

    /// <summary>
    /// Adds a new set of objects on each call, so call it once per level.
    /// </summary>
    public void Build(Transform level)
    {
        BuildFloor(Platform.CreateObject("Floor", level).Transform);
        BuildWalls(Platform.CreateObject("Walls", level).Transform);
        BuildPillars(Platform.CreateObject("Pillars", level).Transform);
        BuildBraziers(Platform.CreateObject("Braziers", level).Transform);
    }

    private void BuildFloor(Transform floor)
    {
        var tile = _textures.TileWorldSize;
        // Centres the grid on the origin: with 6 tiles the centres run from -2.5 to 2.5 tile
        // widths. Step and scale both use the tile size, so neighbours meet edge to edge.
        var first = -(ArenaLayout.FloorTiles - 1) * tile / 2f;
        for (var x = 0; x < ArenaLayout.FloorTiles; x++)
        {
            for (var z = 0; z < ArenaLayout.FloorTiles; z++)
            {
                var position = new Vector3(first + (x * tile), 0f, first + (z * tile));
                ArenaShapes.Add(floor, $"Tile_{x}_{z}", PrimitiveShape.Plane, position, new Vector3(tile, 1f, tile), Color.White, _textures.Floor);
            }
        }

        // The copy raised by half the height rests the dais on the floor, and the shared layout
        // point keeps its Y of 0.
        var dais = ArenaLayout.BossOzzarnPoint with { Y = DaisHeight / 2f };
        ArenaShapes.Add(floor, "Dais", PrimitiveShape.Cylinder, dais, new Vector3(DaisDiameter, DaisHeight, DaisDiameter), DarkStone, _textures.Wall);
    }

    private void BuildWalls(Transform walls)
    {
        const float line = ArenaLayout.WallLine;
        const float length = ArenaLayout.WallSegmentLength;
        const int segments = (int)(2f * (line - (ArenaLayout.WallThickness / 2f)) / length);
        // Centres the row of segments on the origin for whatever count comes out above.
        var first = -(segments - 1) * length / 2f;
        // East and west walls swap the X and Z sizes instead of being rotated.
        var alongX = new Vector3(length, ArenaLayout.WallHeight, ArenaLayout.WallThickness);
        var alongZ = new Vector3(ArenaLayout.WallThickness, ArenaLayout.WallHeight, length);
        const float y = ArenaLayout.WallHeight / 2f;
        for (var i = 0; i < segments; i++)
        {
            var along = first + (i * length);
            ArenaShapes.Add(walls, "North_" + i, PrimitiveShape.Box, new Vector3(along, y, line), alongX, Stone, _textures.Wall);
            ArenaShapes.Add(walls, "South_" + i, PrimitiveShape.Box, new Vector3(along, y, -line), alongX, Stone, _textures.Wall);
            ArenaShapes.Add(walls, "East_" + i, PrimitiveShape.Box, new Vector3(line, y, along), alongZ, Stone, _textures.Wall);
            ArenaShapes.Add(walls, "West_" + i, PrimitiveShape.Box, new Vector3(-line, y, along), alongZ, Stone, _textures.Wall);
        }
    }

    private void BuildPillars(Transform pillars)
    {
        const float line = ArenaLayout.WallLine;
        // Each corner's Y holds a world Z.
        Span<Vector2> corners = [new(-line, -line), new(line, -line), new(line, line), new(-line, line)];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            ArenaShapes.Add(
                pillars,
                "Pillar_" + i,
                PrimitiveShape.Cylinder,
                new Vector3(corner.X, PillarHeight / 2f, corner.Y),
                new Vector3(PillarDiameter, PillarHeight, PillarDiameter),
                Stone,
                _textures.Wall);
            // Starts where the pillar ends: its centre at 2.6 + 0.15 = 2.75 makes it span 2.6 to
            // 2.9.
            ArenaShapes.Add(
                pillars,
                "Capital_" + i,
                PrimitiveShape.Box,
                new Vector3(corner.X, PillarHeight + (CapitalHeight / 2f), corner.Y),
                new Vector3(CapitalSize, CapitalHeight, CapitalSize),
                DarkStone,
                _textures.Wall);
        }
    }

    private void BuildBraziers(Transform braziers)
    {
        var points = ArenaLayout.BrazierPoints;
        for (var i = 0; i < points.Count; i++)
        {
            // The layout points already sit at wall height, so bowl and flame are offset only from
            // the wall's top.
            var brazier = Platform.CreateObject("Brazier_" + i, braziers).Transform;
            brazier.LocalPosition = points[i];
            ArenaShapes.Add(brazier, "Bowl", PrimitiveShape.Cylinder, new Vector3(0f, BowlHeight / 2f, 0f), new Vector3(BowlDiameter, BowlHeight, BowlDiameter), Iron);
            AddFlame(brazier, i);
        }
    }

    /// <summary>
    /// The index sets the animation speed: the four braziers run at 0.85, 0.95, 1.05 and 1.15.
    /// </summary>
    private void AddFlame(Transform brazier, int index)
    {
        var flame = Platform.CreateObject("Flame", brazier);
        // The frames' pivot is at their bottom edge, so the flame rises from 0.21, inside the bowl
        // and below its 0.35 rim.
        flame.Transform.LocalPosition = new Vector3(0f, BowlHeight * 0.6f, 0f);
        var renderer = flame.AddComponent(new SpriteRenderer { Sprite = _flame.FirstFrame, Color = Translucent.White });
        var animator = flame.AddComponent(new Animator { Renderer = renderer });
        _flame.AddTo(animator);

        // Braziers lit at slightly different paces never flicker in step.
        animator.Speed = 0.85f + (0.1f * index);
        flame.AddComponent(new CameraFacingBillboard());
    }
}
