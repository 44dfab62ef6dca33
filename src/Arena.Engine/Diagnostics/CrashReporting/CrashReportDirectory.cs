namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>Where crash reports go by default: <c>$XDG_STATE_HOME/ozzarn-arena/crashes</c>, else <c>~/.local/state/ozzarn-arena/crashes</c>.</summary>
public static class CrashReportDirectory
{
    /// <summary>The folder below the state directory.</summary>
    public static readonly string RelativePath = Path.Combine("ozzarn-arena", "crashes");

    /// <summary>The default crash folder, or null when neither a state nor a home directory is known.</summary>
    /// <param name="stateHome">The value of XDG_STATE_HOME; only an absolute path counts, as the XDG rules say.</param>
    /// <param name="home">The user's home directory.</param>
    public static string? Resolve(string? stateHome, string? home)
    {
        if (!string.IsNullOrEmpty(stateHome) && Path.IsPathRooted(stateHome))
        {
            return Path.Combine(stateHome, RelativePath);
        }

        if (!string.IsNullOrEmpty(home))
        {
            return Path.Combine(home, ".local", "state", RelativePath);
        }

        return null;
    }

    /// <summary>The default crash folder for the current user.</summary>
    public static string? ForCurrentUser() =>
        Resolve(
            Environment.GetEnvironmentVariable("XDG_STATE_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
