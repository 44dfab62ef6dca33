/*
 * Tests how ActorRotatorNode flips an actor's sprite to match its movement as seen from the
 * camera. The node compares the actor's position with one it stored earlier and acts only once the
 * distance is large enough, so slow movement adds up over several frames. If it was not ticked in
 * the previous frame, it stores the position again and leaves the flip alone.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees.Actions;

public sealed class ActorRotatorNodeTests
{
    /// <summary>
    /// Movement is along +X in both rows. A camera on the other side of the actor sees it mirrored,
    /// so the expected flip is reversed.
    /// </summary>
    [Theory]
    [InlineData(-10f, false)]
    [InlineData(10f, true)]
    public void Moving_0_04_per_frame_sets_the_flip_every_third_frame(float cameraZ, bool flipMovingRight)
    {
        using var host = GameTestHost.Create(out _);
        var (node, actor, sprite) = Rotator(cameraZ);
        host.RunFrames(3);

        // Frame 4 only stores (no tick in frame 3); frames 5 and 6 moved 0.04 and 0.08; frame 7 moved 0.12.
        var setIn = new List<long>();
        for (var i = 0; i < 10; i++)
        {
            host.RunFrame(HeadlessHost.DefaultDelta);
            actor.Position += new Vector3(0.04f, 0f, 0f);
            // The flip is set to the wrong value before every tick, so a correct value afterwards
            // proves that the node wrote it in this very frame.
            sprite.FlipX = !flipMovingRight;
            node.Update();
            if (sprite.FlipX == flipMovingRight)
            {
                setIn.Add(Platform.Time.FrameCount);
            }
        }

        // After frame 7 the distance is measured from the new position, so it takes three more
        // moves of 0.04 to reach 0.12 again.
        Assert.Equal(new long[] { 7, 10, 13 }, setIn);
    }

    [Fact]
    public void After_a_gap_the_node_only_stores_the_position_and_keeps_the_flip()
    {
        using var host = GameTestHost.Create(out _);
        var (node, actor, sprite) = Rotator(-10f);
        host.RunFrames(3);
        // This tick in frame 3 stores the origin. Frame 4 then passes without a tick, which makes
        // the tick in frame 5 come after a gap.
        node.Update();
        sprite.FlipX = true;

        host.RunFrames(2);
        actor.Position = new Vector3(5f, 0f, 0f);
        node.Update();
        // Measured from the origin the move would be 5 and would clear the flip, so a flip still
        // set shows that the old position was dropped.
        Assert.True(sprite.FlipX);

        // Measured from the position stored after the gap, a move of 0.1 is not enough.
        host.RunFrame(HeadlessHost.DefaultDelta);
        actor.Position = new Vector3(5.1f, 0f, 0f);
        node.Update();
        Assert.True(sprite.FlipX);

        // 5.25 is 0.25 away from the stored 5, which is enough; seen from a camera at -10, moving
        // right clears the flip.
        host.RunFrame(HeadlessHost.DefaultDelta);
        actor.Position = new Vector3(5.25f, 0f, 0f);
        node.Update();
        Assert.False(sprite.FlipX);
    }

    private static (ActorRotatorNode Node, Transform Actor, SpriteRenderer Sprite) Rotator(float cameraZ)
    {
        var camera = Platform.CreateObject("camera").Transform;
        camera.Position = new Vector3(0f, 5f, cameraZ);
        var actor = Platform.CreateObject("actor");
        var sprite = actor.AddComponent<SpriteRenderer>();
        var node = new ActorRotatorNode { CameraTransform = camera, ActorTransform = actor.Transform, ActorSprite = sprite };
        return (node, actor.Transform, sprite);
    }
}
