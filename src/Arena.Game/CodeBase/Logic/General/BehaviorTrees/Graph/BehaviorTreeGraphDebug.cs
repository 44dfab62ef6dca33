using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.BehaviorTrees.Graph;

/// <summary>Holds a running graph on its actor so the tree editor can show live statuses.</summary>
public sealed class BehaviorTreeGraphDebug : Component
{
    private BehaviorTreeGraph? _graph;

    public BehaviorTreeGraph? Graph => _graph;

    public void Initialize(BehaviorTreeGraph graph) => _graph = graph;
}
