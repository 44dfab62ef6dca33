namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

/// <summary>Keeps a node field out of the tree editor's list of editable values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInEditorWindowAttribute : Attribute
{
}
