/*
 * Follows effects from the nodes that register them, through the ActorEffects table, to the
 * formulas that read them. Each tick of a node renews its registration for the actor; once the
 * ticks stop, the effect lasts two more frames and is gone in the third. The tests tick after
 * RunFrame, so a registration counts from the end of that frame.
 */
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.Actions;

public sealed class EffectNodeTests
{
    [Fact]
    public void A_block_effect_ticked_last_in_frame_11_holds_through_frame_13_and_is_freed_in_frame_14()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var actor = Platform.CreateObject("enemy").Transform;
        var node = new BlockDamageEffectNode { Actor = actor, ActorEffects = effects };
        var found = new List<BlockDamageEffectData>();

        // Eleven ticks in a row must act as one renewed effect: only the last one, in frame 11,
        // decides when it ends.
        for (var frame = 1; frame <= 11; frame++)
        {
            host.RunFrame(HeadlessHost.DefaultDelta);
            Assert.Equal(Success, node.Update());
        }

        var held = new List<bool>();
        for (var frame = 12; frame <= 14; frame++)
        {
            host.RunFrame(HeadlessHost.DefaultDelta);
            held.Add(effects.TryGetEffect(actor, found));
        }

        // Queried after frames 12, 13 and 14, with no ticks in between.
        Assert.Equal(new[] { true, true, false }, held);
    }

    [Fact]
    public void Each_slowing_node_holds_its_own_slot_with_its_intensity_and_reuses_its_record()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var hero = Platform.CreateObject("hero").Transform;
        var strong = new SlowingEffectNode(2f) { Actor = hero, ActorEffects = effects };
        var fresh = new SlowingEffectNode { Actor = hero, ActorEffects = effects };
        var found = new List<SlowingEffectData>();
        host.RunFrame(HeadlessHost.DefaultDelta);

        strong.Update();
        fresh.Update();
        effects.TryGetEffect(hero, found);
        // TryGetEffect fills the same list again on the next call, so the first result has to be
        // copied to compare the two.
        var first = found.ToArray();
        host.RunFrame(HeadlessHost.DefaultDelta);
        strong.Update();
        fresh.Update();
        effects.TryGetEffect(hero, found);

        // Still two entries after both nodes ticked twice, so a second tick renews a node's slot
        // and does not take another. The node built without an argument has intensity 1.
        Assert.Equal(new[] { 2f, 1f }, found.ConvertAll(e => e.SlowIntensity));
        Assert.Equal(first, found);
        Assert.False(effects.TryGetEffect(Platform.CreateObject("enemy").Transform, found));
    }

    [Fact]
    public void A_slowing_node_of_intensity_2_halves_the_heros_speed_while_it_is_ticked_and_a_block_node_stops_damage()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var formulas = new ActorFormulas(effects);
        var hero = new Hero(ActorObjects.Hero(), new ActorParameters(6, 3f));
        var slowing = new SlowingEffectNode(2f) { Actor = hero.Mediator.Transform, ActorEffects = effects };
        var block = new BlockDamageEffectNode { Actor = hero.Mediator.Transform, ActorEffects = effects };
        host.RunFrame(HeadlessHost.DefaultDelta);
        // Creating the nodes registers nothing; before their first tick the hero has speed 3 and
        // takes 1 damage.
        Assert.Equal((3f, 1), (formulas.GetSpeed(hero), formulas.GetDamage(hero)));

        slowing.Update();
        block.Update();

        Assert.Equal((1.5f, 0), (formulas.GetSpeed(hero), formulas.GetDamage(hero)));
        // Three frames without a tick let both effects lapse, so speed goes from 3 / 2 = 1.5 back
        // to 3 and damage from 0 to 1.
        host.RunFrames(3);
        Assert.Equal((3f, 1), (formulas.GetSpeed(hero), formulas.GetDamage(hero)));
    }
}
