/*
 * Captures the same caption twice in one window, first without and then with its shadow, and
 * compares the two frames pixel by pixel. Only the shadow's colour and offset change in between,
 * so an ink pixel missing from the second frame was covered by the shadow. Pixels collects the
 * positions in the caption's rectangle that pass a colour test, either IsInk or IsShadow.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.UI;
using Arena.Engine.Raylib.Rendering;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A caption with a shadow one font pixel down and to the right, as the game's captions have: the
/// shadow goes under the text, so every pixel the text lights alone is still lit with its shadow,
/// the diagonal strokes of x, O and N included.
/// </summary>
public sealed class TextShadowWindowTests
{
    private static readonly Color Backdrop = new(0.2f, 0.4f, 0.7f);
    private static readonly Color Ink = new(1f, 0.96f, 0.86f);
    /// <summary>
    /// Blended at 0.85 over the backdrop this gives about (18, 22, 44), under the limit of 60 in
    /// IsShadow, while the backdrop's own green and blue lie well above it.
    /// </summary>
    private static readonly Color ShadowInk = new(0.05f, 0.03f, 0.08f, 0.85f);

    [SkippableTheory]
    [InlineData("Survive sixteen waves of the dead,", 20f)]
    [InlineData("Ozzarn", 30f)]
    [InlineData("No sword can hurt him", 20f)]
    public void Every_pixel_of_a_caption_drawn_alone_stays_lit_over_its_shadow(string value, float fontSize)
    {
        Text text = null!;
        using var window = SceneWindow.Open(() =>
        {
            Platform.CreateObject("Camera").AddComponent(new Camera { IsMain = true, ClearColor = Backdrop });
            var root = Platform.CreateObject("UI");
            // The reference size equals the window's size, so one canvas unit is one screen pixel.
            root.AddComponent(new Canvas { ReferenceResolution = new Vector2(1280f, 720f), MatchWidthOrHeight = 0.5f });
            var element = Platform.CreateObject("Caption", root.Transform).AddComponent(new RectTransform
            {
                AnchorMin = new Vector2(0.5f),
                AnchorMax = new Vector2(0.5f),
                SizeDelta = new Vector2(800f, 60f),
            });
            text = element.SceneObject.AddComponent(new Text { Value = value, FontSize = fontSize, Color = Ink, Alignment = TextAlignment.MiddleCenter, RaycastTarget = false });
        });
        window.RunFrames(2);
        var area = text.ScreenRect;
        using var alone = window.Capture("caption-alone.png");
        text.ShadowColor = ShadowInk;
        // The same offset on both axes: 2 units at font size 20, 3 at size 30.
        text.ShadowOffset = new Vector2(fontSize / 10f);
        using var shadowed = window.Capture("caption-shadowed.png");

        var lit = Pixels(alone, area, IsInk);
        var lost = lit.Where(p => !IsInk(shadowed[p.X, p.Y])).ToList();
        // Without lit pixels the comparison would find nothing lost and prove nothing.
        Assert.NotEmpty(lit);
        Assert.True(lost.Count == 0, $"{lost.Count} of {lit.Count} lit pixels covered by the shadow, first at {string.Join(' ', lost.Take(6))}");

        // The shadow does show, where the text alone left the backdrop.
        Assert.Empty(Pixels(alone, area, IsShadow));
        Assert.NotEmpty(Pixels(shadowed, area, IsShadow));
    }

    /// <summary>
    /// The small tolerance takes fully inked pixels and leaves out the blended edges of the
    /// letters, whose colour rightly changes when a shadow lies beneath them.
    /// </summary>
    private static bool IsInk(Raylib_cs.Color pixel) => WindowFrame.Near(pixel, GpuColours.From(Ink), 8);

    private static bool IsShadow(Raylib_cs.Color pixel) => pixel.R < 60 && pixel.G < 60 && pixel.B < 60;

    /// <summary>
    /// Walks whole pixels row by row, leaving out the right and bottom edges, so the first
    /// positions in a failure message are the topmost ones.
    /// </summary>
    private static List<(int X, int Y)> Pixels(WindowFrame frame, ScreenRect area, Func<Raylib_cs.Color, bool> test)
    {
        var found = new List<(int, int)>();
        for (var y = (int)area.Y; y < (int)area.Max.Y; y++)
        {
            for (var x = (int)area.X; x < (int)area.Max.X; x++)
            {
                if (test(frame[x, y]))
                {
                    found.Add((x, y));
                }
            }
        }

        return found;
    }
}
