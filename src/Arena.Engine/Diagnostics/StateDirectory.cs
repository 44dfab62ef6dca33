namespace Arena.Engine.Diagnostics;

/// <summary>The game's folder for logs and crash reports: <c>$XDG_STATE_HOME/ozzarn-arena</c>, else <c>~/.local/state/ozzarn-arena</c>.</summary>
public static class StateDirectory
{
    /// <summary>The game's folder name inside the user's state directory.</summary>
    public const string Name = "ozzarn-arena";

    /// <summary>The game's state folder, or null when neither a state nor a home directory is known.</summary>
    /// <param name="stateHome">The value of XDG_STATE_HOME; only an absolute path counts, as the XDG rules say.</param>
    /// <param name="home">The user's home directory.</param>
    public static string? Resolve(string? stateHome, string? home)
    {
        if (!string.IsNullOrEmpty(stateHome) && Path.IsPathRooted(stateHome))
        {
            return Path.Combine(stateHome, Name);
        }

        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".local", "state", Name);
    }

    /// <summary>The game's state folder for the current user.</summary>
    public static string? ForCurrentUser() =>
        Resolve(
            Environment.GetEnvironmentVariable("XDG_STATE_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
