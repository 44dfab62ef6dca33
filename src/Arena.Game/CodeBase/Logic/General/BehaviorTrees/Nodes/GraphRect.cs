namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

/// <summary>A node's place on the tree editor's canvas.</summary>
public readonly record struct GraphRect(float X, float Y, float Width, float Height);
