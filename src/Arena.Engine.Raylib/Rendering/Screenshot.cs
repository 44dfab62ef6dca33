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
    public static unsafe bool Save(string path, ErrorLog log)
    {
        Rlgl.DrawRenderBatchActive();
        var fullPath = Path.GetFullPath(path);
        var image = RL.LoadImageFromScreen();
        var size = 0;
        byte* png;

        // Encoded here rather than by the path's extension, so the file is a PNG whatever its name says.
        fixed (byte* fileType = ".png"u8)
        {
            png = RL.ExportImageToMemory(image, (sbyte*)fileType, &size);
        }

        RL.UnloadImage(image);
        try
        {
            if (png == null)
            {
                log.Error($"The screenshot could not be encoded as PNG for {fullPath}.");
                return false;
            }

            if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            using (var file = new FileStream(fullPath, FileMode.Create, FileAccess.Write))
            {
                file.Write(new ReadOnlySpan<byte>(png, size));
            }

            log.Info($"Screenshot saved to {fullPath}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The screenshot could not be written to {fullPath}: {e.Message}");
            return false;
        }
        finally
        {
            RL.MemFree(png);
        }
    }
}
