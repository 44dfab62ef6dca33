namespace Arena.Engine.Diagnostics;

/// <summary>Severity of a log entry.</summary>
public enum LogLevel
{
    /// <summary>Progress worth a line.</summary>
    Info,

    /// <summary>Something odd that does not stop the game.</summary>
    Warning,

    /// <summary>A failure.</summary>
    Error,
}
