/*
 * Sets up what an enemy graph needs to be made and ticked: a headless host, a main camera, a
 * registered hero, the providers and the timed systems, all handed to one factory. Tests build a
 * tree with Asset and an actor with Enemy, then pass both to Create. The order of construction
 * matters, because the factory takes the finished systems, and disposal runs the other way round.
 */
using System.Numerics;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.BehaviorTrees.EnemyNodes;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

/// <summary>The enemy graph factory over the real providers and systems of a main scene, with a camera and a hero.</summary>
internal sealed class EnemyFactoryScene : IDisposable
{
    public EnemyFactoryScene()
    {
        Host = GameTestHost.Create(out _);

        // The systems subscribe to the engine's streams, so they come after the host.
        Effects = new ActorEffects();
        Intervals = new TimeIntervalSystem();
        Camera = ActorObjects.MainCamera(new Vector3(0f, 8f, -10f));
        Hero = new Hero(ActorObjects.Hero(), new ActorParameters(6, 3f));
        Heroes.Register(Hero);
        // Heroes, Enemies and Warnings have initialisers, so they exist before the constructor
        // body runs. Warnings is passed twice, as it serves as both the melee and the leap warning
        // factory.
        Factory = new EnemyBehaviorTreeGraphFactory(Heroes, Warnings, Warnings, Effects, Enemies, Intervals);
    }

    public HeadlessHost Host { get; }

    public Transform Camera { get; }

    public Hero Hero { get; }

    public HeroProvider Heroes { get; } = new();

    public EnemyProvider Enemies { get; } = new();

    public ActorEffects Effects { get; }

    public TimeIntervalSystem Intervals { get; }

    public RecordingEffectFactories Warnings { get; } = new();

    public EnemyBehaviorTreeGraphFactory Factory { get; }

    /// <summary>
    /// Puts the leaves under one parallel node, so a single Update of the graph ticks them side by
    /// side, in the order given. The asset holds the passed instances themselves.
    /// </summary>
    public static BehaviorTreeAsset Asset(params BaseBehaviorTreeNode[] leaves)
    {
        var asset = new BehaviorTreeAsset();
        var parallel = new ParallelNode();
        parallel.Children.AddRange(leaves);
        asset.Graph.Root.Child = parallel;
        return asset;
    }

    public Enemy Enemy(Vector3 position, EnemyType type = EnemyType.Skeleton_v1)
    {
        var enemy = new Enemy(ActorObjects.Enemy(type.ToString()), new ActorParameters(4, 1.5f), type);
        enemy.Mediator.Transform.Position = position;
        return enemy;
    }

    /// <summary>
    /// The tree is already in memory, so the task must be complete on return and no frame is run;
    /// Result therefore cannot block.
    /// </summary>
    public BehaviorTreeGraph Create(BehaviorTreeAsset asset, Actor enemy)
    {
        var task = Factory.CreateAsync(asset, enemy);
        Assert.True(task.IsCompletedSuccessfully);
        return task.Result;
    }

    public void Dispose()
    {
        // The systems are subscribed to the engine's streams, so they let go before the host is
        // taken down.
        Intervals.Dispose();
        Effects.Dispose();
        Host.Dispose();
    }
}
