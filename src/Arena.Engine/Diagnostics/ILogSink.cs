namespace Arena.Engine.Diagnostics;

/// <summary>Somewhere log lines go: standard error, a file, a test's memory.</summary>
public interface ILogSink
{
    /// <summary>Writes one entry; must not throw.</summary>
    void Write(LogLevel level, string message);
}
