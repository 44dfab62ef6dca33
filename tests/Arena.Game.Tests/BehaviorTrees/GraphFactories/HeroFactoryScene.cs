/*
 * Puts the hero graph factory on top of the hero-node scene, which brings the host, the hero and
 * its services. The factory loads its tree through the asset service, so RegisterTree must put one
 * in the catalogue before CreateGraph is called. Create runs frames until the load ends and
 * accepts a failure; CreateGraph builds on it and demands success.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.BehaviorTrees.HeroNodes;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

/// <summary>The hero graph factory over the hero-node scene, the real asset service and a registered hero.</summary>
internal sealed class HeroFactoryScene : IDisposable
{
    public HeroFactoryScene()
    {
        // The node scene comes first because it brings the host, whose streams the interval system
        // subscribes to.
        Nodes = new HeroNodeScene();
        Intervals = new TimeIntervalSystem();
        Heroes.Register(Nodes.Hero);
        Factory = new HeroBehaviorTreeGraphFactory(
            Heroes, Nodes.InputFormulas, Nodes.Input, Nodes.Enemies, Nodes.Hud, Intervals, Nodes.Effects, Nodes.Formulas, Assets);
    }

    public HeroNodeScene Nodes { get; }

    /// <summary>
    /// Read afresh on each call, so it follows a change of main camera; with no main camera it
    /// throws.
    /// </summary>
    public Transform Camera => Platform.MainCamera!.Transform;

    public HeroProvider Heroes { get; } = new();

    public AddressableService Assets { get; } = new();

    public TimeIntervalSystem Intervals { get; }

    public HeroBehaviorTreeGraphFactory Factory { get; }

    /// <summary>Registers the hero tree built in code; returns how many times the catalogue built it.</summary>
    public Func<int> RegisterTree(BehaviorTreeAsset asset)
    {
        // The counter is captured by both lambdas, so the returned function gives the count at the
        // time it is called, not at registration.
        var loads = 0;
        Platform.Assets.Register(AddressableConstants.HeroBehaviorTree, () =>
        {
            loads++;
            return asset;
        });
        return () => loads;
    }

    /// <summary>
    /// Later graphs are wired to this hero, while Nodes.Hero remains the first one.
    /// </summary>
    public Hero RegisterNewHero()
    {
        var hero = new Hero(ActorObjects.Hero("next hero"), new ActorParameters(6, 3f));
        Heroes.Register(hero);
        return hero;
    }

    /// <summary>Asks for the graph and runs frames until the load has completed.</summary>
    public Task<BehaviorTreeGraph> Create()
    {
        var task = Factory.CreateAsync();
        // The load needs frames to finish. The limit of ten turns a load that hangs into a failed
        // assertion instead of an endless loop.
        Nodes.Host.RunUntil(() => task.IsCompleted, maxFrames: 10);
        Assert.True(task.IsCompleted);
        return task;
    }

    public BehaviorTreeGraph CreateGraph()
    {
        var task = Create();
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());
        return task.Result;
    }

    public void Dispose()
    {
        Intervals.Dispose();
        Nodes.Dispose();
    }
}
