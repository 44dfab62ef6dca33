using System.Globalization;

namespace Arena.Engine.Diagnostics;

/// <summary>
/// The engine's error log. Every uncaught failure of a callback, subscription or fire-and-forget
/// task comes through <see cref="ReportUncaught"/>, which logs it and hands it to the crash hooks.
/// A failure is written in full the first time only; its repeats (same type, same place in the calling code) are
/// counted and the count written as one line at most every <see cref="RepeatCountInterval"/> and
/// by <see cref="WriteRepeatCounts"/>, so a failure in every frame cannot flood the log.
/// </summary>
public sealed class ErrorLog
{
    /// <summary>How long repeats of one failure are counted before the count is written.</summary>
    public static readonly TimeSpan RepeatCountInterval = TimeSpan.FromSeconds(5);

    private readonly List<ILogSink> _sinks = new();
    private readonly Dictionary<FailureSignature, RepeatedFailure> _failures = new();
    private readonly List<RepeatedFailure> _failureOrder = new();
    private readonly TimeProvider _clock;

    /// <summary>A log whose repeat counts follow the wall clock.</summary>
    public ErrorLog()
        : this(TimeProvider.System)
    {
    }

    /// <summary>A log whose repeat counts follow <paramref name="clock"/>.</summary>
    public ErrorLog(TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
    }

    /// <summary>Raised for every uncaught failure after it is logged; a crash reporter listens here.</summary>
    public event Action<Exception>? UncaughtFailure;

    /// <summary>Adds a destination for log lines.</summary>
    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    /// <summary>Writes an informational line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception with its type, message and stack.</summary>
    public void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Logs a failure nobody caught (in full when it is new, else as a repeat) and passes it to the crash hooks.</summary>
    public void ReportUncaught(Exception exception)
    {
        LogOnceThenCount(exception);
        var handlers = UncaughtFailure;
        if (handlers is null)
        {
            return;
        }

        try
        {
            handlers(exception);
        }
        catch (Exception hookFailure)
        {
            // A broken crash hook must not take the loop down with it.
            Write(LogLevel.Error, "Crash hook failed: " + hookFailure);
        }
    }

    /// <summary>Writes the count of every failure that repeated since its last line; the host calls it when it stops.</summary>
    public void WriteRepeatCounts()
    {
        var now = _clock.GetUtcNow();
        foreach (var failure in _failureOrder)
        {
            WriteCount(failure, now);
        }
    }

    private void LogOnceThenCount(Exception exception)
    {
        var signature = FailureSignature.Of(exception);
        var now = _clock.GetUtcNow();
        if (!_failures.TryGetValue(signature, out var failure))
        {
            failure = new RepeatedFailure(signature, now);
            _failures.Add(signature, failure);
            _failureOrder.Add(failure);
            Exception(exception);
            return;
        }

        failure.Pending++;
        if (now - failure.LastCounted >= RepeatCountInterval)
        {
            WriteCount(failure, now);
        }
    }

    private void WriteCount(RepeatedFailure failure, DateTimeOffset now)
    {
        if (failure.Pending == 0)
        {
            return;
        }

        Write(LogLevel.Error, string.Create(
            CultureInfo.InvariantCulture,
            $"Repeated {failure.Pending} {(failure.Pending == 1 ? "time" : "times")} since last logged: {failure.Signature.Describe()}"));
        failure.Pending = 0;
        failure.LastCounted = now;
    }

    private void Write(LogLevel level, string message)
    {
        foreach (var sink in _sinks)
        {
            sink.Write(level, message);
        }
    }
}
