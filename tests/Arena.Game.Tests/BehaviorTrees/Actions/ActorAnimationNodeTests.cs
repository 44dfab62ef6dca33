/*
 * Exercises ActorAnimationNode, which plays a named animator state and succeeds at once. The hash
 * of the last state started is kept in the actor's parameters, so all nodes of one actor compare
 * against the same record. A node starts its state only when that record differs from its own
 * hash, and it fails when the actor's view has been destroyed.
 */
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Rendering;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.Actions;

public sealed class ActorAnimationNodeTests
{
    [Fact]
    public void Two_animation_nodes_ticked_alternately_start_their_state_at_every_switch()
    {
        using var host = GameTestHost.Create(out _);
        var hero = AnimatedHero();
        var move = new ActorAnimationNode("Move") { Actor = hero };
        var attack = new ActorAnimationNode("Attack") { Actor = hero };

        var played = new List<string?>();
        // Every switch must restart a state, and that depends on the record being shared. If each
        // node remembered only its own last start, the second Move tick would see no change and
        // Attack would go on playing.
        foreach (var node in new[] { move, attack, move, attack })
        {
            Assert.Equal(Success, node.Update());
            played.Add(hero.Mediator.Animator.CurrentState?.Name);
        }

        Assert.Equal(new[] { "Move", "Attack", "Move", "Attack" }, played);
        Assert.Equal(Animator.StringToHash("Attack"), hero.Parameters.CurrentAnimationHash);
    }

    [Fact]
    public void A_node_ticked_every_frame_starts_its_state_only_once()
    {
        using var host = GameTestHost.Create(out _);
        var hero = AnimatedHero();
        var move = new ActorAnimationNode("Move") { Actor = hero };
        // The first tick plays Move and stores its hash, which is what the later tick compares
        // with.
        move.Update();

        // Something else switched the animator; the actor's record still says "Move", so nothing restarts it.
        hero.Mediator.Animator.Play("Idle");
        host.RunFrames(3);
        move.Update();

        Assert.Equal("Idle", hero.Mediator.Animator.CurrentState?.Name);
    }

    [Fact]
    public void A_destroyed_actor_view_fails_without_touching_the_animator()
    {
        using var host = GameTestHost.Create(out _);
        var hero = AnimatedHero();
        var move = new ActorAnimationNode("Move") { Actor = hero };

        Platform.Destroy(hero.Mediator.SceneObject);

        Assert.Equal(Failure, move.Update());
        // 0 is the value the record starts with, so the failed tick must have returned before
        // storing the hash of Move.
        Assert.Equal(0, hero.Parameters.CurrentAnimationHash);
    }

    /// <summary>
    /// The states the nodes name are added to the animator before the hero is built. All of them
    /// show the same sprite of one pixel, as only the state names matter here.
    /// </summary>
    private static Hero AnimatedHero()
    {
        var mediator = ActorObjects.Hero();
        var sprite = new Sprite(new Texture2D(1, 1, new byte[4]), System.Numerics.Vector2.Zero);
        foreach (var name in new[] { "Idle", "Move", "Attack" })
        {
            mediator.Animator.AddState(new AnimatorState(name, new[] { sprite }));
        }

        return new Hero(mediator, new ActorParameters(6, 3f));
    }
}
