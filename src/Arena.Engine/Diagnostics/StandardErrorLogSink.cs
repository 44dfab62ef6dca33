namespace Arena.Engine.Diagnostics;

/// <summary>Writes log lines to the process's standard error.</summary>
public sealed class StandardErrorLogSink : ILogSink
{
    /// <inheritdoc />
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"[{level}] {message}");
}
