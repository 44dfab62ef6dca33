namespace Arena.Game.Data.Runtime;

/// <summary>Shields an actor from damage while it lives; its presence is the whole effect.</summary>
public sealed class BlockDamageEffectData
{
}
