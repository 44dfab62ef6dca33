using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Screenshots;

/// <summary>
/// Tells whether a saved screenshot shows anything: the file must decode as an image and hold more
/// than one colour. Needs no window.
/// </summary>
public static class ScreenshotCheck
{
    /// <summary>Reads the image at <paramref name="path"/> and judges it.</summary>
    public static unsafe ScreenshotVerdict Inspect(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!File.Exists(path))
        {
            return new ScreenshotVerdict(false, $"{path}: no such file.");
        }

        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        var image = RL.LoadImage(path);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return new ScreenshotVerdict(false, $"{path}: not an image.");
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
