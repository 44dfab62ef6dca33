/*
 * Asks the interval system about one object and id pair on each tick and keeps no state itself. It
 * only reads: RegisterTimeIntervalNode starts the count-down, and both nodes must hold the same
 * AttachedObject and the same id string for this one to see it.
 */
using System.Text.Json.Serialization;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Succeeds while a count-down with its id runs for the actor: under an inverter, a cool-down gate.</summary>
public sealed class HasTimeIntervalNode : ActionNode
{
    [JsonInclude]
    [NotEmpty]
    private string _intervalId = string.Empty;

    public HasTimeIntervalNode()
    {
    }

    public HasTimeIntervalNode(string intervalId) => _intervalId = intervalId;

    public SceneObject AttachedObject { get; set; } = null!;

    public ITimeIntervalSystem TimeIntervalSystem { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update() =>
        TimeIntervalSystem.HasInterval(AttachedObject, _intervalId)
            ? BehaviorTreeNodeStatus.Success
            : BehaviorTreeNodeStatus.Failure;
}
