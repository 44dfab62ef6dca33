using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>
/// Turns the actor's sprite towards its travel along x. Only a move of more than 0.1 since the
/// stored position counts, so slow drifts add up and jitter never flips the sprite.
/// </summary>
public sealed class ActorRotatorNode : ActionNode
{
    private const float MoveThreshold = 0.1f;

    private int _frame;
    private Vector3 _previewPosition;

    public Transform CameraTransform { get; set; } = null!;

    public Transform ActorTransform { get; set; } = null!;

    public SpriteRenderer ActorSprite { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var previous = _frame;
        _frame = (int)Platform.Time.FrameCount;
        var position = ActorTransform.Position;
        if (previous + 1 == _frame)
        {
            if (MathF.Abs(_previewPosition.X - position.X) <= MoveThreshold)
            {
                return BehaviorTreeNodeStatus.Success;
            }

            // Seen from the other side the screen's left and right swap.
            ActorSprite.FlipX = CameraTransform.Position.Z < position.Z
                ? _previewPosition.X > position.X
                : _previewPosition.X < position.X;
        }

        _previewPosition = position;
        return BehaviorTreeNodeStatus.Success;
    }
}
