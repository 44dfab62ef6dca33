/*
 * Implements four interfaces in one object, so tests can read the order of calls across different
 * systems from a single list. Methods append a fixed label to Calls, and some also keep their
 * arguments for identity checks. The tasks returned are already finished, so code that awaits them
 * goes on without a frame passing.
 */
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Tests.Enemies;

/// <summary>Stands in for the systems an enemy is handed to, writing every call to one log in order.</summary>
internal sealed class RecordingEnemySystems
    : ILookToCameraSystem, IHealthDisplaySystem, IBehaviorTreeService, IEnemyBehaviorTreeGraphFactory
{
    /// <summary>
    /// Tests compare these labels as exact strings, so rewording one breaks their sequence asserts.
    /// </summary>
    public List<string> Calls { get; } = new();

    public List<(Transform Transform, float RotationSpeed)> Facing { get; } = new();

    public List<(SceneObject SceneObject, BehaviorTreeGraph Graph)> Launched { get; } = new();

    public List<SceneObject> Stopped { get; } = new();

    /// <summary>When set, every clone fails with it.</summary>
    public Exception? CloneFailure { get; set; }

    public void Register(Transform rotateObject, float rotationSpeed)
    {
        Calls.Add("face camera");
        Facing.Add((rotateObject, rotationSpeed));
    }

    public void Unregister(Transform rotateObject) => Calls.Add("stop facing camera");

    public Task Register(Actor actor)
    {
        Calls.Add("health bar");
        return Task.CompletedTask;
    }

    public void Unregister(Actor actor) => Calls.Add("drop health bar");

    public void Launch(SceneObject attachedObject, BehaviorTreeGraph graph)
    {
        Calls.Add("launch tree");
        Launched.Add((attachedObject, graph));
    }

    public Task StopAsync(SceneObject attachedObject)
    {
        Calls.Add("stop tree");
        Stopped.Add(attachedObject);
        return Task.CompletedTask;
    }

    public Task<BehaviorTreeGraph> CreateAsync(BehaviorTreeAsset behaviorTreeAsset, Actor enemy)
    {
        Calls.Add("clone tree");
        // The label is added before this choice, so a failed clone is still logged. The failure
        // travels in the returned task and surfaces when that is awaited, not when the method is
        // called.
        return CloneFailure is null ? Task.FromResult(new BehaviorTreeGraph()) : Task.FromException<BehaviorTreeGraph>(CloneFailure);
    }
}
