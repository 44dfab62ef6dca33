using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Factories;

/// <summary>Makes one enemy's own copy of its kind's tree, wired to that enemy and the registered hero.</summary>
public interface IEnemyBehaviorTreeGraphFactory
{
    /// <summary>Returns a fresh clone of the asset's graph; the task is already complete.</summary>
    Task<BehaviorTreeGraph> CreateAsync(BehaviorTreeAsset behaviorTreeAsset, Actor enemy);
}
