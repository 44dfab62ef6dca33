using Arena.Engine.Raylib.Screenshots;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Screenshots;

public sealed class ScreenshotCheckTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ozzarn-shots-").FullName;

    [Fact]
    public void A_picture_with_more_than_one_colour_passes()
    {
        var path = Png("two.png", Color.DarkBlue, (5, 7, Color.Orange));

        Assert.True(ScreenshotCheck.Inspect(path).IsPicture);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(92, 115, 158)]
    public void One_flat_colour_fails_whatever_the_colour(byte red, byte green, byte blue)
    {
        var path = Png("flat.png", new Color(red, green, blue, (byte)255));

        var verdict = ScreenshotCheck.Inspect(path);

        Assert.False(verdict.IsPicture);
        Assert.Contains("flat", verdict.Description);
    }

    [Fact]
    public void A_missing_file_or_one_that_is_no_image_fails()
    {
        var text = Path.Combine(_folder, "not-an-image.png");
        File.WriteAllText(text, "hello");

        Assert.False(ScreenshotCheck.Inspect(Path.Combine(_folder, "missing.png")).IsPicture);
        Assert.False(ScreenshotCheck.Inspect(text).IsPicture);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Png(string name, Color background, params (int X, int Y, Color Colour)[] dots)
    {
        var image = RL.GenImageColor(32, 24, background);
        foreach (var (x, y, colour) in dots)
        {
            RL.ImageDrawPixel(ref image, x, y, colour);
        }

        var path = Path.Combine(_folder, name);
        Assert.True(RL.ExportImage(image, path));
        RL.UnloadImage(image);
        return path;
    }
}
