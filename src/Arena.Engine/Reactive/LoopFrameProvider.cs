using R3;

namespace Arena.Engine.Reactive;

/// <summary>
/// Drives R3's frame-based operators from one point of our loop (every update, or every fixed
/// step). Work registered while a tick runs starts on the next tick. A failing item is reported
/// and dropped, and the rest of the tick goes on.
/// </summary>
public sealed class LoopFrameProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _items = new();
    private readonly List<IFrameRunnerWorkItem> _incoming = new();
    private readonly Action<Exception> _report;
    private long _frameCount;

    /// <summary>Creates a provider whose failures go to <paramref name="report"/>.</summary>
    public LoopFrameProvider(Action<Exception> report) => _report = report;

    /// <summary>Number of live work items, for leak checks.</summary>
    public int Count => _items.Count + _incoming.Count;

    /// <inheritdoc />
    public override long GetFrameCount() => _frameCount;

    /// <inheritdoc />
    public override void Register(IFrameRunnerWorkItem callback) => _incoming.Add(callback);

    /// <summary>Runs one tick of every registered item.</summary>
    public void Tick()
    {
        _frameCount++;
        _items.AddRange(_incoming);
        _incoming.Clear();
        var count = _items.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var item = _items[i];
            bool keep;
            try
            {
                keep = item.MoveNext(_frameCount);
            }
            catch (Exception e)
            {
                _report(e);
                keep = false;
            }

            if (keep)
            {
                _items[kept++] = item;
            }
        }

        _items.RemoveRange(kept, count - kept);
    }
}
