using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.Interfaces.Effects;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Keeps the actor slowed by <c>_slowIntensity</c> for as long as the tree keeps ticking it.</summary>
public sealed class SlowingEffectNode : ActionNode
{
    [JsonInclude]
    [Positive]
    private float _slowIntensity = 1f;

    private SlowingEffectData? _data;

    public SlowingEffectNode()
    {
    }

    public SlowingEffectNode(float slowIntensity) => _slowIntensity = slowIntensity;

    public Transform Actor { get; set; } = null!;

    public IActorEffects ActorEffects { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        _data ??= new SlowingEffectData(_slowIntensity);

        // The node's identity is its slot id: two effect nodes of one tree hold two slots.
        ActorEffects.Register(_data, RuntimeHelpers.GetHashCode(this), Actor);
        return BehaviorTreeNodeStatus.Success;
    }
}
