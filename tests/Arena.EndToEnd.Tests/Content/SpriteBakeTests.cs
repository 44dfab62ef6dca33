/*
 * Bakes a whole library to disk with SpriteBaker, then decodes each animation sheet again and
 * compares its size and bytes with the sheet in memory. The other files are checked only for not
 * being empty.
 */
using Arena.Content.Sprites;

namespace Arena.EndToEnd.Tests.Content;

public sealed class SpriteBakeTests
{
    // tools/bake-sprites.sh points this at a folder of its choice; otherwise the files go to the temp folder.
    private const string OutputVariable = "OZZARN_SPRITES_OUT";

    [Fact]
    public void Every_sheet_bakes_to_a_png_that_reads_back_the_same_pixels()
    {
        var directory = Environment.GetEnvironmentVariable(OutputVariable)
            ?? Path.Combine(Path.GetTempPath(), "ozzarn-sprites");
        var library = new SpriteLibrary();

        var written = new SpriteBaker(directory).Bake(library);

        foreach (var set in library.AnimationSets)
        {
            // The path repeats the baker's own naming, set name plus .png, so the two must change
            // together.
            var (width, height, rgba) = PngFile.Decode(File.ReadAllBytes(Path.Combine(directory, set.Name + ".png")));
            Assert.Equal((set.Sheet.Width, set.Sheet.Height), (width, height));
            Assert.Equal(set.Sheet.Pixels, rgba);
        }

        Assert.All(written, path => Assert.True(new FileInfo(path).Length > 0, path));
    }
}
