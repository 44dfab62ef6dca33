namespace Arena.Game.Data.Runtime;

/// <summary>Marks the hero's entity.</summary>
public readonly struct HeroTag
{
}
