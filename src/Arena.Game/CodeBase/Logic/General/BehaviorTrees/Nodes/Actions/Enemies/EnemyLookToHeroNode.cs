using Arena.Engine.Mathematics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>Flips the enemy's body by which side of its forward axis the hero stands on.</summary>
public sealed class EnemyLookToHeroNode : ActionNode
{
    public Transform HeroTransform { get; set; } = null!;

    public Transform EnemyTransform { get; set; } = null!;

    public SpriteRenderer EnemySpriteRenderer { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        if (!HeroTransform.IsAlive())
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var toHero = HeroTransform.Position - EnemyTransform.Position;
        var forward = EnemyTransform.Forward;
        // The sign of the cross product's y tells the side; a hero dead ahead (an angle of 0) counts as
        // the flipped side, so only the other side needs the angle.
        var onOtherSide = (toHero.Z * forward.X) - (toHero.X * forward.Z) < 0f;
        EnemySpriteRenderer.FlipX = !onOtherSide || EngineMath.Angle(toHero, forward) <= 0f;
        return BehaviorTreeNodeStatus.Success;
    }
}
