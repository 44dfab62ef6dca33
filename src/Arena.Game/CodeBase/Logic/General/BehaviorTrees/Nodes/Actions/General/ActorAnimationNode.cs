using System.Text.Json.Serialization;
using Arena.Engine.Animation;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>
/// Plays its animator state on the actor, once per change: every animation node of an actor shares
/// the actor's record of the state it last started.
/// </summary>
public sealed class ActorAnimationNode : ActionNode
{
    [JsonInclude]
    [NotEmpty]
    private string _animationName = string.Empty;

    private int _animationHash;

    public ActorAnimationNode()
    {
    }

    public ActorAnimationNode(string animationName) => _animationName = animationName;

    public Actor Actor { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        if (_animationHash == 0)
        {
            _animationHash = Animator.StringToHash(_animationName);
        }

        var mediator = Actor.Mediator;
        if (!mediator.IsAlive())
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var parameters = Actor.Parameters;
        if (parameters.CurrentAnimationHash != _animationHash)
        {
            mediator.Animator.Play(_animationHash);
            parameters.CurrentAnimationHash = _animationHash;
        }

        return BehaviorTreeNodeStatus.Success;
    }
}
