namespace Arena.Engine.Tasks;

/// <summary>
/// Runs posted work on the game thread when the loop drains it. Work posted while draining runs
/// in the same drain; one failing item is reported and the rest still run.
/// </summary>
public sealed class MainLoopSynchronizationContext : SynchronizationContext
{
    private readonly object _gate = new();
    private readonly Action<Exception> _report;
    private Queue<(SendOrPostCallback Callback, object? State)> _incoming = new();
    private Queue<(SendOrPostCallback Callback, object? State)> _running = new();

    /// <summary>Creates a context whose failures go to <paramref name="report"/>.</summary>
    public MainLoopSynchronizationContext(Action<Exception> report) => _report = report;

    /// <inheritdoc />
    public override void Post(SendOrPostCallback d, object? state)
    {
        // Posts may come from loader threads, so the queue swap is locked; draining is not.
        lock (_gate)
        {
            _incoming.Enqueue((d, state));
        }
    }

    /// <inheritdoc />
    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The game loop never blocks on another thread.");

    /// <inheritdoc />
    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs everything posted so far, and what that posts in turn, up to a bound.</summary>
    public void Drain()
    {
        for (var round = 0; round < 64; round++)
        {
            lock (_gate)
            {
                if (_incoming.Count == 0)
                {
                    return;
                }

                (_incoming, _running) = (_running, _incoming);
            }

            while (_running.TryDequeue(out var item))
            {
                try
                {
                    item.Callback(item.State);
                }
                catch (Exception e)
                {
                    _report(e);
                }
            }
        }
    }
}
