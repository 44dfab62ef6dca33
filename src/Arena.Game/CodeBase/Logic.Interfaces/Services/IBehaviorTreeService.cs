using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Graph;

namespace Arena.Game.Logic.Interfaces.Services;

public interface IBehaviorTreeService
{
    /// <summary>Registers the graph under the object and ticks it once; a second graph for one object fails.</summary>
    void Launch(SceneObject attachedObject, BehaviorTreeGraph graph);

    /// <summary>Removes the object's graph at the end of the current frame.</summary>
    Task StopAsync(SceneObject attachedObject);
}
