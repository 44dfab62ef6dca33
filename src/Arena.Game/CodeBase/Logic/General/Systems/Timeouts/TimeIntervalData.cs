/*
 * Mutable record tying an object and an id to a remaining time, so its holder can refill an
 * instance instead of allocating another.
 */
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Systems.Timeouts;

/// <summary>One running count-down.</summary>
public sealed class TimeIntervalData
{
    public SceneObject AttachedObject;
    public string Id;

    /// <summary>Seconds left.</summary>
    public float Time;

    public TimeIntervalData(SceneObject attachedObject, string id, float time)
    {
        AttachedObject = attachedObject;
        Id = id;
        Time = time;
    }
}
