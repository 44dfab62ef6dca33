/*
 * Checks the course of a dash in HeroStrafeNode: the tick that starts it returns Failure, later
 * ticks return Running, and the first tick at or past the duration returns Success. Tests set
 * stick and button through the scene, which samples them, then alternate host frames with node
 * ticks. The node keeps the dash between ticks, so each test holds on to one node from Strafe. The
 * dash direction comes from the last stick movement, and the HUD's strafe fill runs on with the
 * host's frames.
 */
using System.Numerics;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

public sealed class HeroStrafeNodeTests
{
    /// <summary>
    /// Exact in binary, so four frames land precisely on a duration of 0.5 and the ending tick does
    /// not slip by a frame.
    /// </summary>
    private const float Frame = 0.125f;

    [Fact]
    public void The_starting_tick_fails_then_the_dash_runs_for_its_duration_and_succeeds_once()
    {
        using var scene = new HeroNodeScene();
        var node = Strafe(scene, distance: 4f, duration: 0.5f);
        scene.HoldStick(Vector2.UnitY);
        scene.HoldStrafe(true);

        // Start at t0; t0 + 0.125 .. 0.375 run; t0 + 0.5 ends; the button still held starts the next dash.
        var statuses = new List<BehaviorTreeNodeStatus> { node.Update() };
        // The starting tick empties the fill although it reports Failure.
        Assert.Equal(0f, scene.Hud.StrafeFill.FillAmount);
        for (var i = 0; i < 5; i++)
        {
            scene.Host.RunFrame(Frame);
            statuses.Add(node.Update());
        }

        Assert.Equal(new[] { Failure, Running, Running, Running, Success, Failure }, statuses);
    }

    [Fact]
    public void The_strafe_fill_runs_back_to_full_1_2_seconds_after_the_dash()
    {
        using var scene = new HeroNodeScene();
        // The dash of 0.55 s plus 1.2 s gives 1.75 s, exactly 14 frames. After 13 frames (1.625 s)
        // the fill is just short of 1, and the next frame completes it. The node is ticked only
        // once, so the frames alone drive the fill.
        var node = Strafe(scene, distance: 4f, duration: 0.55f);
        scene.HoldStick(Vector2.UnitY);
        scene.HoldStrafe(true);
        node.Update();
        scene.HoldStrafe(false);

        scene.Host.RunSeconds(1.625f, Frame);
        Assert.InRange(scene.Hud.StrafeFill.FillAmount, 0.99f, 0.99999f);
        scene.Host.RunFrame(Frame);
        Assert.Equal(1f, scene.Hud.StrafeFill.FillAmount);
    }

    [Fact]
    public void The_dash_eases_along_the_last_move_direction_and_ends_short_of_its_end_point()
    {
        using var scene = new HeroNodeScene(cameraYaw: 90f);
        var node = Strafe(scene, distance: 5f, duration: 1f);
        // A short push followed by a release leaves only the remembered direction. The weak
        // deflection of 0.2 must not shorten the dash: scaled by it, the 5 units would shrink to
        // 1, well below the range checked at the end.
        scene.HoldStick(new Vector2(0f, 0.2f));
        scene.HoldStick(Vector2.Zero);
        scene.HoldStrafe(true);
        node.Update();

        var track = new List<Vector3>();
        do
        {
            scene.Host.RunFrame(Frame);
            // Read after the frame but before the tick, so the last entry is the position that the
            // ending tick finds.
            track.Add(scene.HeroTransform.Position);
        }
        while (node.Update() == Running);

        // Stick forward under a camera turned to +X; a critically damped spring covers about 60 percent in one smooth time.
        var end = track[^1];
        Assert.InRange(end.X, 2.5f, 3.75f);
        Assert.Equal(0f, end.Z, 4);
        for (var i = 1; i < track.Count; i++)
        {
            Assert.True(track[i].X > track[i - 1].X);
        }
    }

    [Fact]
    public void Strafe_input_during_a_dash_is_ignored_until_the_dash_has_ended()
    {
        using var scene = new HeroNodeScene();
        var node = Strafe(scene, distance: 4f, duration: 0.5f);
        scene.HoldStick(Vector2.UnitX);
        scene.HoldStrafe(true);
        node.Update();
        scene.Host.RunFrame(Frame);
        node.Update();

        // The button is still held and HoldStick samples it again together with the new direction,
        // so the node is offered a second dash along Z in the middle of the first.
        scene.HoldStick(Vector2.UnitY);
        // A second start would set the fill back to 0, as the first one did. Finding it above 0.5
        // at the end shows that none took place.
        scene.Hud.StrafeFill.FillAmount = 0.5f;
        var statuses = new List<BehaviorTreeNodeStatus>();
        for (var i = 0; i < 3; i++)
        {
            scene.Host.RunFrame(Frame);
            statuses.Add(node.Update());
        }

        Assert.Equal(new[] { Running, Running, Success }, statuses);
        // No travel along Z means that the direction was fixed when the dash began.
        Assert.Equal(0f, scene.HeroTransform.Position.Z, 5);
        Assert.True(scene.HeroTransform.Position.X > 1f);
        Assert.True(scene.Hud.StrafeFill.FillAmount > 0.5f);
    }

    [Fact]
    public void A_dash_left_unticked_past_its_duration_succeeds_at_once_without_moving()
    {
        using var scene = new HeroNodeScene();
        var node = Strafe(scene, distance: 4f, duration: 0.5f);
        scene.HoldStick(Vector2.UnitX);
        scene.HoldStrafe(true);
        node.Update();
        scene.Host.RunFrame(Frame);
        node.Update();
        var stoppedAt = scene.HeroTransform.Position;

        // These frames bring the dash to 0.625 s, past its 0.5. The position stays the same
        // throughout, so the hero is moved by running ticks and not by frames passing.
        scene.Host.RunFrames(4, Frame);

        Assert.Equal(Success, node.Update());
        Assert.Equal(stoppedAt, scene.HeroTransform.Position);
    }

    /// <summary>
    /// A dash needs both a remembered direction and the button. The first case holds the button
    /// with no direction yet; the second has a direction left from a released stick but no button.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_strafe_input_the_node_fails_and_changes_nothing(bool moved, bool strafeHeld)
    {
        using var scene = new HeroNodeScene();
        var node = Strafe(scene, distance: 4f, duration: 0.5f);
        if (moved)
        {
            scene.HoldStick(Vector2.UnitX);
            scene.HoldStick(Vector2.Zero);
        }

        scene.HoldStrafe(strafeHeld);

        for (var i = 0; i < 3; i++)
        {
            scene.Host.RunFrame(Frame);
            Assert.Equal(Failure, node.Update());
        }

        Assert.Equal(Vector3.Zero, scene.HeroTransform.Position);
        Assert.Equal(1f, scene.Hud.StrafeFill.FillAmount);
    }

    private static HeroStrafeNode Strafe(HeroNodeScene scene, float distance, float duration) => new(distance, duration)
    {
        HeroNavMeshAgent = scene.Hero.Mediator.NavMeshAgent,
        HeroTransform = scene.HeroTransform,
        HeroInputSystem = scene.Input,
        InputFormulas = scene.InputFormulas,
        HUDWindow = scene.Hud,
    };
}
