using System.Runtime.CompilerServices;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.Interfaces.Effects;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Keeps the actor shielded from damage for as long as the tree keeps ticking it.</summary>
public sealed class BlockDamageEffectNode : ActionNode
{
    private BlockDamageEffectData? _data;

    public Transform Actor { get; set; } = null!;

    public IActorEffects ActorEffects { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        _data ??= new BlockDamageEffectData();

        // The node's identity is its slot id: two effect nodes of one tree hold two slots.
        ActorEffects.Register(_data, RuntimeHelpers.GetHashCode(this), Actor);
        return BehaviorTreeNodeStatus.Success;
    }
}
