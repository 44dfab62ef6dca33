/*
 * Turns a short string into solid pixels on a canvas by looking up each character in a frozen
 * table of hand-drawn letter shapes. MeasureWidth and Draw share one advance of GlyphWidth + 1
 * pixels, so a caller can measure a word, centre it, and then draw it at the matching place. The
 * table holds capitals and an exclamation mark, and the lookup is case-sensitive, so lowercase
 * text draws nothing.
 */
using System.Collections.Frozen;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>A blocky 5 by 7 capital alphabet for the few words painted into the window art.</summary>
internal static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;

    // Each glyph is stored as its seven rows run together.
    private static readonly FrozenDictionary<char, string> Glyphs = new Dictionary<char, string[]>
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['C'] = [".####", "#....", "#....", "#....", "#....", "#....", ".####"],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['G'] = [".####", "#....", "#....", "#..##", "#...#", "#...#", ".###."],
        ['I'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "#####"],
        ['N'] = ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", ".#.#.", ".#.#.", "..#.."],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['Z'] = ["#####", "....#", "...#.", "..#..", ".#...", "#....", "#####"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['!'] = ["..#..", "..#..", "..#..", "..#..", "..#..", ".....", "..#.."],
    }.ToFrozenDictionary(glyph => glyph.Key, glyph => string.Concat(glyph.Value));

    /// <summary>
    /// The last letter needs no gap after it, hence the minus one: two letters take 2 * 6 - 1 = 11
    /// pixels. An empty string gives -1, not 0.
    /// </summary>
    public static int MeasureWidth(string text) => text.Length * (GlyphWidth + 1) - 1;

    /// <summary>Draws the text with its top-left corner at (x, y); a letter it lacks leaves a gap.</summary>
    public static void Draw(PixelCanvas canvas, string text, int x, int y, Rgba32 color)
    {
        foreach (var letter in text)
        {
            if (Glyphs.TryGetValue(letter, out var glyph))
            {
                for (var row = 0; row < GlyphHeight; row++)
                {
                    for (var column = 0; column < GlyphWidth; column++)
                    {
                        // Rows lie end to end in a 35-character string, so row 2, column 3 is
                        // found at index 13. A new glyph must have seven rows of exactly five
                        // characters, or this index drifts or runs past the end.
                        if (glyph[row * GlyphWidth + column] == '#')
                        {
                            canvas.Set(x + column, y + row, color);
                        }
                    }
                }
            }

            // The advance sits outside the lookup, so spaces and unknown characters still take up
            // a cell and the text agrees with MeasureWidth.
            x += GlyphWidth + 1;
        }
    }
}
