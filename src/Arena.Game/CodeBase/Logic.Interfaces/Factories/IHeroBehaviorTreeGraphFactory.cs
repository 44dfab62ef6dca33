using Arena.Game.Logic.General.BehaviorTrees.Graph;

namespace Arena.Game.Logic.Interfaces.Factories;

/// <summary>Makes the hero's own copy of the hero tree, wired to the registered hero.</summary>
public interface IHeroBehaviorTreeGraphFactory
{
    /// <summary>Loads the hero tree and returns a fresh clone; the hero must already be registered.</summary>
    Task<BehaviorTreeGraph> CreateAsync();
}
