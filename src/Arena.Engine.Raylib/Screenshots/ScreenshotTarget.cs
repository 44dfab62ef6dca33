namespace Arena.Engine.Raylib.Screenshots;

/// <summary>
/// Finds out, before any window opens, whether a screenshot can be saved at a path: not a folder, not under
/// a file, not a FIFO or device, and in a place that takes a new file. Needs no window.
/// </summary>
public static class ScreenshotTarget
{
    /// <summary>Null when a screenshot can be written at <paramref name="path"/>; else one line saying what stands in the way.</summary>
    public static string? FindProblem(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var fullPath = Path.GetFullPath(path);
        if (Directory.Exists(fullPath))
        {
            return $"{path}: a folder, not a file.";
        }

        if (File.Exists(fullPath))
        {
            return FileType.IsRegularFile(fullPath)
                ? WhyNotWritable(path, fullPath, () => new FileStream(fullPath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                : $"{path}: not a regular file.";
        }

        // Missing folders are made when the shot is saved; the nearest one that exists must take them.
        var folder = Path.GetDirectoryName(fullPath);
        while (folder is not null && !Directory.Exists(folder))
        {
            if (File.Exists(folder))
            {
                return $"{path}: '{folder}' is a file, not a folder.";
            }

            folder = Path.GetDirectoryName(folder);
        }

        if (folder is null)
        {
            return $"{path}: no folder of it exists.";
        }

        var probe = Path.Combine(folder, $".ozzarn-arena-probe-{Guid.NewGuid():N}");
        return WhyNotWritable(path, folder, () => new FileStream(
            probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose));
    }

    private static string? WhyNotWritable(string path, string place, Func<FileStream> open)
    {
        try
        {
            open().Dispose();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"{path}: '{place}' is not writable.";
        }
        catch (IOException e)
        {
            return $"{path}: '{place}' cannot be written: {e.Message}";
        }
    }
}
