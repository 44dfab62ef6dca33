using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Serialization;

namespace Arena.Game.Data.Static;

/// <summary>
/// A stored behaviour tree. Cached assets are shared by every actor of a kind, so their graph is only
/// ever cloned, never ticked. A stored tree whose designer values break their rules is refused at load.
/// </summary>
public sealed class BehaviorTreeAsset : IJsonOnDeserialized
{
    [JsonInclude]
    [JsonRequired]
    private BehaviorTreeGraph _graph = new();

    // The stored form holds the graph once, under its field.
    [JsonIgnore]
    public BehaviorTreeGraph Graph => _graph;

    void IJsonOnDeserialized.OnDeserialized() => StoredTreeValueCheck.Check(_graph);
}
