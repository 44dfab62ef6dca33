using Arena.Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>Saves what the window shows as PNG.</summary>
internal static class Screenshot
{
    /// <summary>
    /// Reads the finished frame before it is presented (raylib's own screenshot call drops the
    /// folder of its path, and after the swap the back buffer's contents are undefined).
    /// </summary>
    public static bool Save(string path, ErrorLog log)
    {
        Rlgl.DrawRenderBatchActive();
        var fullPath = Path.GetFullPath(path);
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        var image = RL.LoadImageFromScreen();
        var saved = RL.ExportImage(image, fullPath);
        RL.UnloadImage(image);
        if (saved)
        {
            log.Info($"Screenshot saved to {fullPath}.");
        }
        else
        {
            log.Error($"The screenshot could not be written to {fullPath}.");
        }

        return saved;
    }
}
