namespace Arena.Engine.Diagnostics;

/// <summary>
/// The engine's error log. Every uncaught failure of a callback, subscription or fire-and-forget
/// task comes through <see cref="ReportUncaught"/>, which logs it and hands it to the crash hooks.
/// </summary>
public sealed class ErrorLog
{
    private readonly List<ILogSink> _sinks = new();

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

    /// <summary>Logs a failure nobody caught and passes it to the crash hooks.</summary>
    public void ReportUncaught(Exception exception)
    {
        Exception(exception);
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

    private void Write(LogLevel level, string message)
    {
        foreach (var sink in _sinks)
        {
            sink.Write(level, message);
        }
    }
}
