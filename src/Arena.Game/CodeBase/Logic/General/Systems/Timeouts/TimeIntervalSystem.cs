using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.General.Systems.Timeouts;

/// <summary>Counts registered intervals down by the frame time and drops those that ran out.</summary>
public sealed class TimeIntervalSystem : ITimeIntervalSystem, IDisposable
{
    private readonly List<TimeIntervalData> _handlers = new();
    private readonly IDisposable _disposable;

    public TimeIntervalSystem()
    {
        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    public void Register(SceneObject attachedObject, string id, float seconds) =>
        _handlers.Add(new TimeIntervalData(attachedObject, id, seconds));

    public bool HasInterval(SceneObject attachedObject, string id)
    {
        foreach (var handler in _handlers)
        {
            if (ReferenceEquals(handler.AttachedObject, attachedObject) && string.Equals(handler.Id, id, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose() => _disposable.Dispose();

    private void Tick()
    {
        var delta = Platform.Time.DeltaTime;
        for (var i = 0; i < _handlers.Count; i++)
        {
            var handler = _handlers[i];
            handler.Time -= delta;
            if (handler.Time <= 0f)
            {
                // The next record moves into this index and is handled in this same pass.
                _handlers.RemoveAt(i);
                i--;
            }
        }
    }
}
