/*
 * Checks the verdict on whether a file is a PNG that shows something. The helpers draw small
 * images with raylib and export them to a temporary folder; each test passes a path to Inspect and
 * reads the verdict. Content decides, not the file name, and anything that cannot be a picture
 * gives a failed verdict instead of an exception.
 */
using Arena.Engine.Raylib.Screenshots;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Screenshots;

public sealed class ScreenshotCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own folder, which
    /// Dispose deletes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("ozzarn-shots-").FullName;

    [Fact]
    public void A_picture_with_more_than_one_colour_passes()
    {
        var path = Png("two.png", Color.DarkBlue, (5, 7, Color.Orange));

        Assert.True(ScreenshotCheck.Inspect(path).IsPicture);
    }

    /// <summary>
    /// Black and a non-black colour, so a check that only looked for black would fail here.
    /// </summary>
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

    [Theory]
    [InlineData("shot.jpg", "shot.jpg")]
    [InlineData("shot.jpg", "jpeg-named.png")]
    [InlineData("shot.bmp", "bitmap-named.png")]
    public void A_picture_of_another_kind_is_no_PNG_whatever_its_name_says(string writtenAs, string name)
    {
        var path = Path.Combine(_folder, name);
        // raylib picks the format from the extension, so the picture is written under its true one
        // and renamed afterwards.
        File.Move(Picture(writtenAs), path, overwrite: true);

        Assert.Equal(new ScreenshotVerdict(false, $"{path}: not a PNG."), ScreenshotCheck.Inspect(path));
    }

    [Fact]
    public void A_PNG_under_another_name_is_judged_by_its_content()
    {
        var path = Path.Combine(_folder, "shot.data");
        File.Move(Png("two.png", Color.DarkBlue, (5, 7, Color.Orange)), path);

        Assert.True(ScreenshotCheck.Inspect(path).IsPicture);
    }

    [Theory]
    [InlineData("/dev/zero", "not a regular file")]
    [InlineData("/dev/null", "not a regular file")]
    [InlineData("", "a folder, not a file")]
    public void A_device_or_a_folder_is_refused_without_reading_it(string path, string expected)
    {
        // InlineData takes only constants and the folder's name is known only at run time, so a
        // zero-length path is replaced by it here.
        path = path.Length == 0 ? _folder : path;

        // /dev/zero never ends, so a check that tried to read it whole would not return.
        Assert.Equal(new ScreenshotVerdict(false, $"{path}: {expected}."), ScreenshotCheck.Inspect(path));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A picture of two colours in the format its name gives.</summary>
    private string Picture(string name)
    {
        var image = RL.GenImageGradientLinear(32, 24, 0, Color.Red, Color.Blue);
        var path = Path.Combine(_folder, name);
        Assert.True(RL.ExportImage(image, path));
        // The pixels lie in native memory, which the garbage collector does not free.
        RL.UnloadImage(image);
        return path;
    }

    /// <summary>
    /// Without dots the picture is one flat colour; a single dot of another colour is enough to
    /// make it pass.
    /// </summary>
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
