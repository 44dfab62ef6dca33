namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>Where crash reports go by default: <c>$XDG_STATE_HOME/ozzarn-arena/crashes</c>, else <c>~/.local/state/ozzarn-arena/crashes</c>.</summary>
public static class CrashReportDirectory
{
    private const string FolderName = "crashes";

    /// <summary>The default crash folder, or null when neither a state nor a home directory is known.</summary>
    /// <param name="stateHome">The value of XDG_STATE_HOME; only an absolute path counts, as the XDG rules say.</param>
    /// <param name="home">The user's home directory.</param>
    public static string? Resolve(string? stateHome, string? home) =>
        StateDirectory.Resolve(stateHome, home) is { } state ? Path.Combine(state, FolderName) : null;

    /// <summary>The default crash folder for the current user.</summary>
    public static string? ForCurrentUser() =>
        StateDirectory.ForCurrentUser() is { } state ? Path.Combine(state, FolderName) : null;
}
