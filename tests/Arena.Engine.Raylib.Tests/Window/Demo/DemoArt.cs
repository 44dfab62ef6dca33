/*
 * Turns letter grids into sprites for the demo scene. Knight, Skeleton and Ghost hand their rows
 * to Figure, which has PixelArt paint them with the shared palette and wraps the texture in a
 * sprite. Nothing is cached: another call paints another texture, so a caller that wants several
 * alike figures should keep the sprite and reuse it.
 */
using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>The demo's sprites: a knight, a skeleton and a ghost, 16 pixels wide.</summary>
internal static class DemoArt
{
    /// <summary>
    /// Sets the figures' size in the world: 16 pixels across make 16 / 12 = 1.33 units, and the
    /// knight's 20 rows make 1.67.
    /// </summary>
    private const float PixelsPerUnit = 12f;

    /// <summary>
    /// A letter missing here is not an error: its pixel stays clear, which is how '.' works.
    /// </summary>
    private static readonly Dictionary<char, Color> Palette = new()
    {
        ['k'] = new Color(0.08f, 0.07f, 0.1f),
        ['w'] = new Color(0.93f, 0.91f, 0.84f),
        ['g'] = new Color(0.62f, 0.64f, 0.68f),
        ['r'] = new Color(0.9f, 0.15f, 0.12f),
        ['b'] = new Color(0.2f, 0.38f, 0.78f),
        ['y'] = new Color(0.95f, 0.78f, 0.2f),
        ['s'] = new Color(0.96f, 0.76f, 0.6f),
        ['h'] = new Color(0.45f, 0.28f, 0.14f),
        ['c'] = new Color(0.78f, 0.92f, 1f),
    };

    public static Sprite Knight() => Figure("knight",
    [
        ".....kkkkkk.....",
        "....kggggggk....",
        "....kgkkkkgk....",
        "....kgssssgk....",
        "....kggggggk....",
        ".....kkggkk.....",
        "...kkbbbbbbkk...",
        "..kbbbyybbbbbk..",
        "..kbbbbyybbbbk..",
        "..kbkbbbbbbkbk..",
        "..ksk.bbbb.ksk..",
        "..kk.kbbbbk.kk..",
        ".....kyyyyk.....",
        ".....kbbbbk.....",
        ".....kbkkbk.....",
        ".....kbk.kbk....",
        ".....kbk..kbk...",
        ".....kgk..kgk...",
        "....kggk..kggk..",
        "....kkkk..kkkk..",
    ]);

    public static Sprite Skeleton() => Figure("skeleton",
    [
        "......kkkk......",
        ".....kwwwwk.....",
        "....kwwwwwwk....",
        "....kwrwwrwk....",
        "....kwwwwwwk....",
        ".....kwkkwk.....",
        "......kwwk......",
        "....kkkwwkkk....",
        "...kwwkwwkwwk...",
        "...kw.kwwk.wk...",
        "...kw.kggk.wk...",
        "...kw.kwwk.wk...",
        "...kh.kggk.kk...",
        "...kh.kwwk......",
        "...kh.kwwwwk....",
        "...kh.kw..wk....",
        ".....kw...wk....",
        ".....kw...wk....",
        "....kww...wwk...",
        "....kkk...kkk...",
    ]);

    public static Sprite Ghost() => Figure("ghost",
    [
        ".....kkkkkk.....",
        "...kkccccccckk..",
        "..kccccccccccck.",
        "..kcckcccckccck.",
        "..kcckcccckccck.",
        "..kccccccccccck.",
        "..kccccckccccck.",
        "..kcccccccccccck",
        "..kcccccccccccck",
        "..kcccccccccccck",
        "..kccckccckccck.",
        "..kckk.kck.kkck.",
        "..kk....k....kk.",
    ]);

    /// <summary>
    /// The pivot is the middle of the bottom edge, so a figure placed at height 0 stands on the
    /// floor with its feet.
    /// </summary>
    private static Sprite Figure(string name, string[] rows) =>
        new(PixelArt.Paint(name, rows, Palette), new Vector2(0.5f, 0f), PixelsPerUnit, name);
}
