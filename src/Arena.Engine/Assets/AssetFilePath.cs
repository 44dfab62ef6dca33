namespace Arena.Engine.Assets;

/// <summary>
/// Where a manifest entry's file really lies: every symbolic link on the way is followed, so a file
/// counts as inside the assets folder only when its real location is.
/// </summary>
public static class AssetFilePath
{
    // As many links as the kernel follows before it gives up on a loop.
    private const int MaxLinks = 40;

    /// <summary>
    /// The real path of <paramref name="relative"/> under <paramref name="root"/>, or null with
    /// <paramref name="problem"/> saying why the file cannot be used (rooted, escaping, a link out of
    /// the folder or to nothing, missing).
    /// </summary>
    public static string? Resolve(string root, string relative, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (string.IsNullOrWhiteSpace(relative) || Path.IsPathRooted(relative))
        {
            problem = $"file '{relative}' must be a relative path inside the assets folder.";
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (!IsInside(Path.GetFullPath(root), full))
        {
            problem = $"file '{relative}' lies outside the assets folder.";
            return null;
        }

        string? realRoot;
        string? real;
        bool followedLink;
        try
        {
            realRoot = RealPath(root, out _);
            real = RealPath(full, out followedLink);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"file '{relative}' could not be followed to where it lies: {e.Message}";
            return null;
        }

        if (realRoot is null || real is null)
        {
            problem = $"file '{relative}' is a loop of symbolic links.";
            return null;
        }

        if (followedLink && !IsInside(realRoot, real))
        {
            problem = $"file '{relative}' is a symbolic link to '{real}', outside the assets folder.";
            return null;
        }

        if (!File.Exists(real))
        {
            problem = followedLink
                ? $"file '{relative}' is a symbolic link to '{real}', which does not exist."
                : $"file '{relative}' does not exist.";
            return null;
        }

        problem = null;
        return real;
    }

    private static bool IsInside(string root, string path)
    {
        var rootWithSeparator = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return path.StartsWith(rootWithSeparator, StringComparison.Ordinal);
    }

    // The path with every link among its parts replaced by its target, part by part from the top, as
    // the system resolves it; null for a loop of links.
    private static string? RealPath(string path, out bool followedLink)
    {
        followedLink = false;
        var full = Path.GetFullPath(path);
        var current = Path.GetPathRoot(full)!;
        var pending = new Stack<string>(Parts(full));
        var links = 0;
        while (pending.TryPop(out var part))
        {
            var candidate = Path.Combine(current, part);
            var target = new FileInfo(candidate).LinkTarget;
            if (target is null)
            {
                current = candidate;
                continue;
            }

            if (++links > MaxLinks)
            {
                return null;
            }

            followedLink = true;
            var resolved = Path.GetFullPath(target, current);
            current = Path.GetPathRoot(resolved)!;
            foreach (var targetPart in Parts(resolved))
            {
                pending.Push(targetPart);
            }
        }

        return current;
    }

    // The parts of a full path, last first, ready to be pushed so the first part is popped first.
    private static List<string> Parts(string full)
    {
        var parts = new List<string>(full[Path.GetPathRoot(full)!.Length..]
            .Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries));
        parts.Reverse();
        return parts;
    }
}
