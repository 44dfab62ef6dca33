/*
 * Checks that HeroMovementNode turns the held stick into steps of the hero's transform. Each test
 * holds the stick, runs a host frame to set the time step, ticks the node and compares the
 * position reached. The scene supplies the hero's speed of 3, the camera's yaw and the effects
 * that may slow the hero.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

public sealed class HeroMovementNodeTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so repeated frames add no rounding error of their
    /// own.
    /// </summary>
    private const float Frame = 0.125f;

    // Hero speed 3: a frame of 0.125 s covers 0.375 along the camera-relative stick direction.
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0.3f, 0.4f, 0.6f, 0f, 0.8f)]
    [InlineData(90f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(180f, 1f, 0f, -1f, 0f, 0f)]
    public void Held_input_walks_speed_times_delta_per_frame_relative_to_the_camera(
        float cameraYaw, float stickX, float stickY, float x, float y, float z)
    {
        using var scene = new HeroNodeScene(cameraYaw);
        var node = Movement(scene);
        scene.HoldStick(new Vector2(stickX, stickY));

        for (var i = 0; i < 4; i++)
        {
            scene.Host.RunFrame(Frame);
            Assert.Equal(Success, node.Update());
        }

        // Four steps of 0.375 make 1.5 units. The stick (0.3, 0.4) has length 0.5 but walks at
        // full speed along (0.6, 0.8), ending at (0.9, 0, 1.2); a yaw of 90 turns forward from +Z
        // to +X.
        VectorAssert.Close(new Vector3(x, y, z) * 4f * 0.375f, scene.HeroTransform.Position, 1e-4f);
    }

    [Fact]
    public void A_slowing_effect_of_intensity_2_halves_the_step()
    {
        using var scene = new HeroNodeScene();
        var node = Movement(scene);
        var slowing = new SlowingEffectData(2f);
        scene.HoldStick(Vector2.UnitY);

        for (var i = 0; i < 4; i++)
        {
            // Registered again under the same key before each frame, so that all four steps are
            // measured with the effect present.
            scene.Effects.Register(slowing, RuntimeHelpers.GetHashCode(slowing), scene.HeroTransform);
            scene.Host.RunFrame(Frame);
            node.Update();
        }

        // Intensity divides the step: 0.375 / 2 = 0.1875, or 0.75 after four frames.
        VectorAssert.Close(new Vector3(0f, 0f, 4f * 0.1875f), scene.HeroTransform.Position, 1e-4f);
    }

    [Fact]
    public void Without_move_input_the_node_fails_and_the_hero_stays_even_with_a_last_direction_kept()
    {
        using var scene = new HeroNodeScene();
        var node = Movement(scene);
        scene.Host.RunFrame(Frame);
        Assert.Equal(Failure, node.Update());

        scene.HoldStick(Vector2.UnitX);
        scene.Host.RunFrame(Frame);
        node.Update();
        scene.HoldStick(Vector2.Zero);
        scene.Host.RunFrame(Frame);

        Assert.Equal(Failure, node.Update());
        // Only the single tick with the stick held moved the hero, by one step of 0.375; the tick
        // after the release added nothing.
        VectorAssert.Close(new Vector3(0.375f, 0f, 0f), scene.HeroTransform.Position, 1e-4f);
    }

    private static HeroMovementNode Movement(HeroNodeScene scene) => new()
    {
        Actor = scene.Hero,
        HeroInputSystem = scene.Input,
        InputFormulas = scene.InputFormulas,
        ActorFormulas = scene.Formulas,
    };
}
