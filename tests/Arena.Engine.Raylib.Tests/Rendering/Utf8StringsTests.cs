/*
 * Checks the table that turns texts into zero-terminated UTF-8 for native calls. The tests cover
 * repeated texts, a stream of new ones that overflows the table, and one text larger than its
 * buffer.
 */
using System.Text;
using Arena.Engine.Raylib.Rendering;

namespace Arena.Engine.Raylib.Tests.Rendering;

public sealed class Utf8StringsTests
{
    [Theory]
    [InlineData("Wave 3")]
    [InlineData("Größe ✓")]
    [InlineData("")]
    public void A_text_comes_back_as_its_utf8_bytes_and_a_closing_zero(string text)
    {
        var strings = new Utf8Strings();

        Assert.Equal([.. Encoding.UTF8.GetBytes(text), 0], strings.Get(text).ToArray());
        // The same text again, so that a remembered entry is checked as well as a fresh one.
        Assert.Equal([.. Encoding.UTF8.GetBytes(text), 0], strings.Get(text).ToArray());
    }

    [Fact]
    public void Texts_that_keep_changing_fill_and_forget_the_table_without_garbage_and_stay_right()
    {
        var strings = new Utf8Strings();
        var texts = new string[3000];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = "Score " + i;
        }

        // Mistakes are only counted inside the loop, since an assertion there could allocate and
        // spoil the measurement; the texts are built beforehand for the same reason.
        var wrong = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var text in texts)
        {
            var bytes = strings.Get(text);
            // Index 6 is the first digit after "Score ". The text is ASCII, so its length plus the
            // closing zero is the byte count.
            wrong += bytes.Length == text.Length + 1 && bytes[^1] == 0 && bytes[6] == (byte)text[6] ? 0 : 1;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0, wrong);
        Assert.Equal([.. Encoding.UTF8.GetBytes(texts[^1]), 0], strings.Get(texts[^1]).ToArray());
    }

    [Fact]
    public void A_text_longer_than_the_whole_buffer_is_still_encoded()
    {
        var strings = new Utf8Strings();
        var text = new string('ä', 40_000);

        strings.Get("short");
        var bytes = strings.Get(text).ToArray();

        // Each ä takes two bytes: 40,000 × 2 plus the closing zero.
        Assert.Equal(80_001, bytes.Length);
        Assert.Equal([.. Encoding.UTF8.GetBytes(text), 0], bytes);
        Assert.Equal("short\0"u8.ToArray(), strings.Get("short").ToArray());
    }
}
