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
        var angle = EngineMath.Angle(toHero, forward);

        // The sign of the cross product's y tells the side; a hero dead ahead counts as the flipped side.
        if ((toHero.Z * forward.X) - (toHero.X * forward.Z) < 0f)
        {
            angle = -angle;
        }

        EnemySpriteRenderer.FlipX = angle >= 0f;
        return BehaviorTreeNodeStatus.Success;
    }
}
