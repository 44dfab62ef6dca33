namespace Arena.Engine.Diagnostics;

/// <summary>Keeps log entries in memory, for tests and the debug view.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _entries = new();

    /// <summary>Every entry written so far.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Entries => _entries;

    /// <summary>The messages written at error level.</summary>
    public IEnumerable<string> Errors => _entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => _entries.Add((level, message));

    /// <summary>Forgets every entry.</summary>
    public void Clear() => _entries.Clear();
}
