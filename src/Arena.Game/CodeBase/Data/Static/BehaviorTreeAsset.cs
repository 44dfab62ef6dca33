using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Graph;

namespace Arena.Game.Data.Static;

/// <summary>
/// A stored behaviour tree. Cached assets are shared by every actor of a kind, so their graph is only
/// ever cloned, never ticked.
/// </summary>
public sealed class BehaviorTreeAsset
{
    [JsonInclude]
    private BehaviorTreeGraph _graph = new();

    // The stored form holds the graph once, under its field.
    [JsonIgnore]
    public BehaviorTreeGraph Graph => _graph;
}
