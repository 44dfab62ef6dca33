/*
 * Hands the object, id and length to the interval system and finishes in the same tick; the
 * waiting is left to HasTimeIntervalNode, which looks the pair up.
 */
using System.Text.Json.Serialization;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Starts a count-down with its id for the actor at every tick, and succeeds.</summary>
public sealed class RegisterTimeIntervalNode : ActionNode
{
    [JsonInclude]
    [NotEmpty]
    private string _intervalId = string.Empty;

    [JsonInclude]
    [NotNegative]
    [AtMost(DesignerValueLimits.Seconds)]
    private float _seconds;

    public RegisterTimeIntervalNode()
    {
    }

    public RegisterTimeIntervalNode(string intervalId, float seconds)
    {
        _intervalId = intervalId;
        _seconds = seconds;
    }

    public SceneObject AttachedObject { get; set; } = null!;

    public ITimeIntervalSystem TimeIntervalSystem { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        // No test for a count-down already running is made here, so a tree that must not register
        // again has to gate this node, for example with an inverted HasTimeIntervalNode earlier in
        // a sequence.
        TimeIntervalSystem.Register(AttachedObject, _intervalId, _seconds);
        return BehaviorTreeNodeStatus.Success;
    }
}
