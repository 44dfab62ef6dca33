using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>Named count-downs per scene object, used as cool-downs.</summary>
public interface ITimeIntervalSystem
{
    /// <summary>Starts a count-down of <paramref name="seconds"/>; an existing one with the same id is not checked.</summary>
    void Register(SceneObject attachedObject, string id, float seconds);

    /// <summary>Whether a count-down with that object and id is still running.</summary>
    bool HasInterval(SceneObject attachedObject, string id);
}
