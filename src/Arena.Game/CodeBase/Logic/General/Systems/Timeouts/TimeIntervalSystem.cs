using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.General.Systems.Timeouts;

/// <summary>
/// Counts registered intervals down by the frame time and drops those that ran out. A count of the
/// live records per object and id answers queries without a walk, and records that ran out are
/// reused by later registrations. Room for a fight's worth of count-downs is made up front, so the
/// first crowded seconds of a fight do not allocate.
/// </summary>
public sealed class TimeIntervalSystem : ITimeIntervalSystem, IDisposable
{
    // Every enemy of a crowded wave cooling down at once, with room to spare.
    private const int ReservedIntervals = 64;

    private readonly List<TimeIntervalData> _handlers = new(ReservedIntervals);
    private readonly Dictionary<(SceneObject AttachedObject, string Id), int> _liveCounts = new(ReservedIntervals);
    private readonly Stack<TimeIntervalData> _spare = new(ReservedIntervals);
    private readonly IDisposable _disposable;

    public TimeIntervalSystem()
    {
        for (var i = 0; i < ReservedIntervals; i++)
        {
            _spare.Push(new TimeIntervalData(null!, string.Empty, 0f));
        }

        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    public void Register(SceneObject attachedObject, string id, float seconds)
    {
        TimeIntervalData handler;
        if (_spare.TryPop(out var spare))
        {
            handler = spare;
            handler.AttachedObject = attachedObject;
            handler.Id = id;
            handler.Time = seconds;
        }
        else
        {
            handler = new TimeIntervalData(attachedObject, id, seconds);
        }

        _handlers.Add(handler);
        var key = (attachedObject, id);
        _liveCounts[key] = _liveCounts.GetValueOrDefault(key) + 1;
    }

    public bool HasInterval(SceneObject attachedObject, string id) => _liveCounts.ContainsKey((attachedObject, id));

    public void Dispose() => _disposable.Dispose();

    private void Tick()
    {
        // Survivors slide down in place, keeping registration order, so a pass stays linear.
        var delta = Platform.Time.DeltaTime;
        var kept = 0;
        for (var i = 0; i < _handlers.Count; i++)
        {
            var handler = _handlers[i];
            handler.Time -= delta;
            if (handler.Time <= 0f)
            {
                Release(handler);
            }
            else
            {
                _handlers[kept++] = handler;
            }
        }

        _handlers.RemoveRange(kept, _handlers.Count - kept);
    }

    private void Release(TimeIntervalData handler)
    {
        var key = (handler.AttachedObject, handler.Id);
        var live = _liveCounts[key] - 1;
        if (live == 0)
        {
            _liveCounts.Remove(key);
        }
        else
        {
            _liveCounts[key] = live;
        }

        // A spare record must not keep a destroyed object reachable.
        handler.AttachedObject = null!;
        _spare.Push(handler);
    }
}
