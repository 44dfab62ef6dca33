/*
 * Checks that shapes drawn as one run look like the same shapes drawn singly. Capture builds a
 * foggy grid of 40 shapes, once in one colour and once with every other shape a hair different,
 * which breaks the run between neighbours. The test then counts the pixels that differ between the
 * two pictures and allows a limited number. Placement depends only on the index, so colour is the
 * sole difference between the two scenes.
 */
using System.Numerics;
using Arena.Engine.Raylib.Rendering;
using Arena.Engine.Rendering;
using Arena.Game.Logic.Scenes.Main.Cameras;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class InstancedShapesWindowTests
{
    private const int Columns = 8;
    private const int Rows = 5;

    // Edges may land a pixel apart where the matrices are multiplied in another order.
    private const int StrayPixelBound = 1500;

    /// <summary>
    /// Blue 0.4 and the 0.4001 below both come to 102 of 255.
    /// </summary>
    private static readonly Color Look = new(0.8f, 0.6f, 0.4f);

    // The same bytes on the GPU, but no longer the same colour: every other shape breaks the run.
    private static readonly Color NearlyLook = new(0.8f, 0.6f, 0.4001f);

    [SkippableTheory]
    [InlineData(PrimitiveShape.Box)]
    [InlineData(PrimitiveShape.Plane)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Sphere)]
    public void Look_alike_shapes_drawn_together_match_the_same_shapes_drawn_one_by_one(PrimitiveShape shape)
    {
        using var together = Capture(shape, false);
        using var oneByOne = Capture(shape, true);

        var stray = 0;
        for (var y = 0; y < together.Height; y++)
        {
            for (var x = 0; x < together.Width; x++)
            {
                // Small differences of up to 2 pass as equal, so only clear mismatches count.
                if (!WindowFrame.Near(together[x, y], oneByOne[x, y], 2))
                {
                    stray++;
                }
            }
        }

        Assert.True(stray < StrayPixelBound, $"{stray} pixels differ between the two pictures of {shape}.");
    }

    /// <summary>
    /// The window is closed on return; the caller owns the frame and disposes it.
    /// </summary>
    private static WindowFrame Capture(PrimitiveShape shape, bool breakRuns)
    {
        using var window = SceneWindow.Open(() =>
        {
            var cameraObject = Platform.CreateObject("Camera");
            cameraObject.AddComponent(new Camera { IsMain = true, FarClipPlane = 80f });
            var fog = new Material(BuiltInShaders.Fog);
            fog.SetColor("_FogColor", new Color(0.2f, 0.3f, 0.9f, 0.7f));
            fog.SetFloat("_FogStart", 10f);
            fog.SetFloat("_FogEnd", 40f);
            cameraObject.AddComponent(new FogPostProcessEffect { FogMaterial = fog });
            for (var i = 0; i < Columns * Rows; i++)
            {
                var item = Platform.CreateObject($"Shape {i}");
                var column = i % Columns;
                var row = i / Columns;
                // The centres run from -12 to 9 in x and from 12 to 40 in depth, which keeps them
                // within the fog's range of 10 to 40.
                item.Transform.LocalPosition = new Vector3((column - (Columns / 2f)) * 3f, (row - (Rows / 2f)) * 3f, 12f + (column * 4f));
                // Uneven turns and scales let a wrong matrix show in the picture.
                item.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f * i, 0.7f + (0.2f * i), 0.1f * i);
                item.Transform.LocalScale = new Vector3(1f + (0.1f * column), 1.5f, 0.8f + (0.2f * row));
                item.AddComponent(new MeshRenderer { Shape = shape, Color = breakRuns && i % 2 == 1 ? NearlyLook : Look });
            }
        });
        window.RunFrames(3);
        return window.Capture($"instanced-{shape}-{(breakRuns ? "apart" : "together")}.png");
    }
}
