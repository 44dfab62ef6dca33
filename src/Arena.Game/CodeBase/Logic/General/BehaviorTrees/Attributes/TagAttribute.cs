namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

/// <summary>An authoring-side marker; it carries no data.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class TagAttribute : Attribute
{
}
