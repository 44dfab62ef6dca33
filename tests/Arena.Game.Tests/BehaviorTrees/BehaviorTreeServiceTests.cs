/*
 * Checks when BehaviorTreeService ticks, removes and reports the graphs launched for engine
 * objects, using frames run by a test host. A launch ticks its graph at once, each later service
 * tick updates it again, and a stop takes effect at the end of the frame. Trees made by Tree hold
 * one leaf that logs the frame number of each tick, so the tests read both count and timing from
 * Frames. Where both are declared with using, the service is disposed before the host, in reverse
 * order of creation.
 */
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class BehaviorTreeServiceTests
{
    [Fact]
    public void A_launch_before_the_frames_tick_gets_two_ticks_and_one_after_it_gets_one()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new BehaviorTreeService();
        var (early, earlyLog) = Tree();
        var (late, lateLog) = Tree();
        // Uses up frame 1, so the hooks set below act in frame 2.
        host.RunFrame(HeadlessHost.DefaultDelta);

        // Frame 2: launch early → tick → launch late; frame 3: one tick each.
        FrameHook.BeforeTick(() => service.Launch(Platform.CreateObject("early"), early));
        FrameHook.AfterTick(() => service.Launch(Platform.CreateObject("late"), late));
        host.RunFrames(2);

        Assert.Equal(new long[] { 2, 2, 3 }, earlyLog.Frames);
        Assert.Equal(new long[] { 2, 3 }, lateLog.Frames);
    }

    [Fact]
    public void A_second_launch_for_one_object_fails_and_the_first_graph_keeps_running()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new BehaviorTreeService();
        var actor = Platform.CreateObject("actor");
        var (first, firstLog) = Tree();
        var (second, secondLog) = Tree();
        service.Launch(actor, first);

        // The refusal comes before the launch tick, which is why the second log stays empty.
        Assert.Throws<ArgumentException>(() => service.Launch(actor, second));
        host.RunFrame(HeadlessHost.DefaultDelta);

        // One tick from the launch and one from the frame.
        Assert.Equal(2, firstLog.Frames.Count);
        Assert.Empty(secondLog.Frames);
    }

    [Fact]
    public void A_stop_removes_the_graph_at_the_end_of_the_frame_so_a_launch_in_that_frame_still_fails()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new BehaviorTreeService();
        var actor = Platform.CreateObject("actor");
        var (graph, log) = Tree();
        var (replacement, replacementLog) = Tree();
        service.Launch(actor, graph);
        host.RunFrame(HeadlessHost.DefaultDelta);

        // Frame 2: stop, relaunch (fails), tick (still registered), removal at the end.
        Task? stop = null;
        Exception? relaunch = null;
        FrameHook.BeforeTick(() =>
        {
            stop = service.StopAsync(actor);
            // The exception is recorded inside the hook and checked after the frame, so it doesn't
            // break into the frame itself.
            relaunch = Record.Exception(() => service.Launch(actor, replacement));
        });
        host.RunFrame(HeadlessHost.DefaultDelta);

        Assert.IsType<ArgumentException>(relaunch);
        Assert.True(stop!.IsCompletedSuccessfully);
        // Frame 0 is the launch tick, made before any frame ran; frame 2 is still logged although
        // the stop came before that frame's tick.
        Assert.Equal(new long[] { 0, 1, 2 }, log.Frames);

        host.RunFrame(HeadlessHost.DefaultDelta);
        Assert.Equal(3, log.Frames.Count);
        Assert.Empty(replacementLog.Frames);

        // Once the removal is done the object can be launched for again, and the launch ticks the
        // replacement at once.
        service.Launch(actor, replacement);
        Assert.Single(replacementLog.Frames);
    }

    [Fact]
    public void A_second_stop_and_a_stop_of_an_unknown_object_complete_without_effect()
    {
        using var host = GameTestHost.Create(out var log);
        using var service = new BehaviorTreeService();
        var actor = Platform.CreateObject("actor");
        var (graph, frames) = Tree();
        service.Launch(actor, graph);

        var stops = new[] { service.StopAsync(actor), service.StopAsync(actor), service.StopAsync(Platform.CreateObject("other")) };
        host.RunFrames(2);

        Assert.All(stops, s => Assert.True(s.IsCompletedSuccessfully));
        // The launch and frame 1 give one tick each; the removal at the end of frame 1 leaves none
        // for frame 2.
        Assert.Equal(2, frames.Frames.Count);
        // Neither the repeated stop nor the one for an unknown object writes to the log.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_graph_of_a_destroyed_object_keeps_ticking_until_its_scene_unloads()
    {
        using var host = GameTestHost.Create(out _);
        Platform.Scenes.Register("Main", new EmptyScene());
        Platform.Scenes.LoadSceneNow("Main");
        using var service = new BehaviorTreeService();
        var enemy = Platform.CreateObject("enemy");
        var survivor = Platform.CreateObject("survivor");
        // Keeps this object through the scene switch, so its graph serves as the comparison for
        // the enemy's.
        Platform.Scenes.DontDestroyOnLoad(survivor);
        var (enemyTree, enemyLog) = Tree();
        var (survivorTree, survivorLog) = Tree();
        service.Launch(enemy, enemyTree);
        service.Launch(survivor, survivorTree);

        Platform.Destroy(enemy);
        host.RunFrame(HeadlessHost.DefaultDelta);
        // Destroying the object doesn't unregister its graph: the launch tick is followed by one
        // in frame 1.
        Assert.Equal(2, enemyLog.Frames.Count);

        // The load switches scenes at the end of frame 2: from frame 3 only the survivor ticks.
        var hero = Platform.CreateObject("hero");
        service.Launch(hero, Tree().Graph);
        // The stop and the scene switch both fall at the end of the same frame; the stop's task
        // must complete all the same.
        var heroStop = service.StopAsync(hero);
        Platform.Scenes.LoadScene("Main");
        host.RunFrames(3);

        // The enemy's ticks are the launch, frame 1 and frame 2. The survivor also gets frames 3
        // and 4, which makes five.
        Assert.Equal(3, enemyLog.Frames.Count);
        Assert.Equal(5, survivorLog.Frames.Count);
        Assert.True(heroStop.IsCompletedSuccessfully);
        // Would throw if the enemy were still registered, so this shows that the scene switch
        // released the entry.
        service.Launch(enemy, Tree().Graph);
    }

    [Fact]
    public void After_dispose_nothing_ticks_and_the_registrations_stay()
    {
        using var host = GameTestHost.Create(out _);
        // Declared without using, because the test disposes the service itself halfway through.
        var service = new BehaviorTreeService();
        var actor = Platform.CreateObject("actor");
        var (graph, log) = Tree();
        service.Launch(actor, graph);

        service.Dispose();
        host.RunFrames(2);

        Assert.Single(log.Frames);
        // The entry for the actor outlives Dispose, so a second launch is refused as before.
        Assert.Throws<ArgumentException>(() => service.Launch(actor, Tree().Graph));
    }

    [Fact]
    public void A_tree_that_throws_is_reported_and_the_other_trees_still_tick()
    {
        using var host = GameTestHost.Create(out var log);
        using var service = new BehaviorTreeService();
        var failing = new BehaviorTreeGraph();
        failing.Root.Child = new ThrowingNode();
        var (healthy, healthyLog) = Tree();

        // The launch tick reaches the launcher; later ticks are the service's to contain.
        Assert.Throws<InvalidOperationException>(() => service.Launch(Platform.CreateObject("failing"), failing));
        service.Launch(Platform.CreateObject("healthy"), healthy);
        host.RunFrames(3);

        Assert.Equal(4, healthyLog.Frames.Count);
        // Three failing frames give one full report; the other two are only counted until
        // WriteRepeatCounts writes them out.
        Assert.Single(log.Errors, m => m.Contains("tree failure", StringComparison.Ordinal));
        Platform.Log.WriteRepeatCounts();
        Assert.Contains(log.Errors, m => m.StartsWith("Repeated 2 times", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_editor_gets_a_debug_holder_of_the_launched_graph(bool isEditor)
    {
        using var host = GameTestHost.Create(out _, isEditor);
        using var service = new BehaviorTreeService();
        var actor = Platform.CreateObject("actor");
        var (graph, _) = Tree();

        service.Launch(actor, graph);

        var debug = actor.GetComponent<BehaviorTreeGraphDebug>();
        if (isEditor)
        {
            // A missing component gives null here and fails the comparison, so no separate null
            // check is needed.
            Assert.Same(graph, debug?.Graph);
        }
        else
        {
            Assert.Null(debug);
        }
    }

    /// <summary>
    /// Puts the logging leaf directly under the root, so each update of the graph adds exactly one
    /// entry.
    /// </summary>
    private static (BehaviorTreeGraph Graph, FrameLogNode Log) Tree()
    {
        var log = new FrameLogNode();
        var graph = new BehaviorTreeGraph();
        graph.Root.Child = log;
        return (graph, log);
    }

    private sealed class ThrowingNode : Logic.General.BehaviorTrees.Nodes.ActionNode
    {
        public override Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus Update() =>
            throw new InvalidOperationException("tree failure");
    }

    /// <summary>
    /// Adds no objects of its own, so only those the tests create take part.
    /// </summary>
    private sealed class EmptyScene : ISceneBuilder
    {
        public void Build(Scene scene)
        {
        }
    }
}
