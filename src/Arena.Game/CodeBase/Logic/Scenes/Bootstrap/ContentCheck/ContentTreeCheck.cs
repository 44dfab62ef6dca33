using System.Text.Json;
using Arena.Engine.Assets;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Serialization;

namespace Arena.Game.Logic.Scenes.Bootstrap.ContentCheck;

/// <summary>A tree file as a spawn meets it: read, every node one its actor's factory serves, and cloned.</summary>
internal sealed class ContentTreeCheck
{
    private readonly ContentDataFiles _files;

    public ContentTreeCheck(ContentDataFiles files) => _files = files;

    /// <param name="key">The tree's key.</param>
    /// <param name="actor">Who runs it, in words: "the hero", "an enemy".</param>
    /// <param name="servedLeaves">The leaf classes that actor's graph factory serves.</param>
    /// <param name="usedBy">The configuration naming the tree, if any, so a fault names both.</param>
    public void Check(string key, string actor, IReadOnlySet<Type> servedLeaves, string? usedBy)
    {
        try
        {
            var asset = _files.Read<BehaviorTreeAsset>(key);
            CheckNodes(key, asset.Graph.Root, StoredTreeNames.Root, actor, servedLeaves);
            Clone(key, asset);
        }
        catch (AssetLoadException e) when (usedBy is not null)
        {
            throw new AssetLoadException(key, $"{e.Message} '{usedBy}' names this tree.", e);
        }
    }

    /// <summary>A tree no configuration names yet: read and cloned, whoever comes to run it.</summary>
    public void CheckUnused(string key) => Clone(key, _files.Read<BehaviorTreeAsset>(key));

    private void Clone(string key, BehaviorTreeAsset asset)
    {
        try
        {
            BaseBehaviorTreeGraphFactory.Clone(asset.Graph);
        }
        catch (JsonException e)
        {
            throw _files.Fault(key, $"cannot be cloned for a spawn: {e.Message}");
        }
    }

    private void CheckNodes(string key, BaseBehaviorTreeNode? node, string path, string actor, IReadOnlySet<Type> servedLeaves)
    {
        switch (node)
        {
            case null:
                return;
            case RootNode root:
                CheckNodes(key, root.Child, path + "." + StoredTreeNames.Child, actor, servedLeaves);
                return;
            case DecoratorNode decorator:
                CheckNodes(key, decorator.Child, path + "." + StoredTreeNames.Child, actor, servedLeaves);
                return;
            case CompositeNode composite:
                for (var i = 0; i < composite.Children.Count; i++)
                {
                    CheckNodes(key, composite.Children[i], $"{path}.{StoredTreeNames.Children}[{i}]", actor, servedLeaves);
                }

                return;
        }

        if (!BaseBehaviorTreeGraphFactory.CanRun(node, servedLeaves))
        {
            throw _files.Fault(key, $"holds a node at {path} ({node.GetType().Name}) that {actor} cannot run.");
        }
    }
}
