namespace Arena.Engine.Assets;

/// <summary>
/// Checks at start-up, before anything is loaded, that the assets folder has a readable manifest,
/// that it lists every key the game needs, and that every file it names is of a known kind and really
/// lies inside the folder, links followed. What the files hold is not read here.
/// </summary>
public static class AssetFolderCheck
{
    /// <summary>One line naming the first thing wrong, or null when the folder is fit to start from.</summary>
    /// <param name="assetsDirectory">The assets folder.</param>
    /// <param name="requiredKeys">Keys the game loads from files, which the manifest must list.</param>
    public static string? FindProblem(string assetsDirectory, IEnumerable<string> requiredKeys)
    {
        ArgumentNullException.ThrowIfNull(assetsDirectory);
        ArgumentNullException.ThrowIfNull(requiredKeys);
        var root = Path.GetFullPath(assetsDirectory);
        if (!Directory.Exists(root))
        {
            return $"Assets folder '{root}' does not exist.";
        }

        var manifestPath = Path.Combine(root, AssetManifest.FileName);
        if (!File.Exists(manifestPath))
        {
            return $"Asset manifest '{manifestPath}' is missing.";
        }

        AssetManifest manifest;
        try
        {
            manifest = AssetManifest.Read(manifestPath);
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }

        // A manifest of "{}" or "assets": null deserialises without error but names nothing.
        var entries = manifest.Assets ?? new Dictionary<string, AssetManifestEntry>();
        foreach (var key in requiredKeys)
        {
            if (!entries.ContainsKey(key))
            {
                return $"Asset manifest '{manifestPath}' has no entry for '{key}', which the game needs.";
            }
        }

        foreach (var (key, entry) in entries)
        {
            if (FileProblem(root, key, entry) is { } problem)
            {
                return $"Asset manifest '{manifestPath}': {problem}";
            }
        }

        return null;
    }

    private static string? FileProblem(string root, string key, AssetManifestEntry? entry)
    {
        var relative = entry?.File;
        if (string.IsNullOrWhiteSpace(relative))
        {
            return $"asset '{key}' names no file.";
        }

        if (!Enum.IsDefined(entry!.Kind))
        {
            return $"asset '{key}' has kind {entry.Kind}; a kind is one of {string.Join(", ", Enum.GetNames<AssetKind>())}.";
        }

        return AssetFilePath.Resolve(root, relative, out var problem) is null ? $"asset '{key}': {problem}" : null;
    }
}
