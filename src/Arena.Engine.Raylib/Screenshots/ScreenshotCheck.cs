using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Screenshots;

/// <summary>
/// Tells whether a saved screenshot shows anything: the file must be a regular file holding a PNG
/// (by its content, whatever its name) that holds more than one colour. Needs no window.
/// </summary>
public static class ScreenshotCheck
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Reads the image at <paramref name="path"/> and judges it.</summary>
    public static unsafe ScreenshotVerdict Inspect(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (Directory.Exists(path))
        {
            return new ScreenshotVerdict(false, $"{path}: a folder, not a file.");
        }

        if (!File.Exists(path))
        {
            return new ScreenshotVerdict(false, $"{path}: no such file.");
        }

        // A FIFO or a device would be read until something writes to it or forever.
        if (!FileType.IsRegularFile(path))
        {
            return new ScreenshotVerdict(false, $"{path}: not a regular file.");
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ScreenshotVerdict(false, $"{path}: cannot be read: {e.Message}");
        }

        if (!bytes.AsSpan().StartsWith(PngSignature))
        {
            return new ScreenshotVerdict(false, $"{path}: not a PNG.");
        }

        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        var image = RL.LoadImageFromMemory(".png", bytes);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return new ScreenshotVerdict(false, $"{path}: a PNG that does not decode.");
        }

        try
        {
            var colours = RL.LoadImageColors(image);
            var count = image.Width * image.Height;
            var first = colours[0];
            var differing = 0;
            for (var i = 1; i < count; i++)
            {
                var c = colours[i];
                if (c.R != first.R || c.G != first.G || c.B != first.B)
                {
                    differing++;
                }
            }

            RL.UnloadImageColors(colours);
            return differing == 0
                ? new ScreenshotVerdict(false, $"{path}: {image.Width}×{image.Height}, one flat colour.")
                : new ScreenshotVerdict(true, $"{path}: {image.Width}×{image.Height}, {differing * 100.0 / count:0.0}% of pixels differ from the first.");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
