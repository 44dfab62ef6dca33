namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>The property names of a stored tree besides the nodes' designer values.</summary>
internal static class StoredTreeNames
{
    public const string Graph = "_graph";
    public const string Root = "_root";
    public const string Class = "Class";
    public const string GraphPosition = "GraphPosition";
    public const string Child = "Child";
    public const string Children = "Children";
}
