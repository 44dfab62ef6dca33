/*
 * Checks what graphics report for drawing: the filled part of an image, the alpha after canvas
 * groups, and the order in which a canvas lists them. The tests build small trees under a canvas
 * with UiFixture, set properties and read the derived values straight away, without running a
 * frame. Screen positions are in pixels with y growing downwards.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

public sealed class GraphicTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 100f, 200f, 50f, 40f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 150f, 200f, 50f, 40f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 100f, 220f, 100f, 20f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 100f, 200f, 100f, 20f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 100f, 200f, 100f, 40f)]
    public void A_linear_fill_shows_the_share_from_its_origin_edge(FillMethod method, FillOrigin origin, float x, float y, float width, float height)
    {
        using var host = TestHost.Create(out _);
        var image = UiFixture.ImageBox(UiFixture.Canvas(), "fill", 100f, 200f, 100f, 40f);
        image.FillMethod = method;
        image.FillOrigin = origin;

        // Half of the 100×40 box is 50 wide or 20 high. Left and Top keep the box's corner, while
        // Right moves x from 100 to 150 and Bottom moves y from 200 to 220. A radial fill keeps
        // the whole rectangle, since its share is expressed as an angle.
        image.FillAmount = 0.5f;

        Assert.Equal(new ScreenRect(x, y, width, height), image.FilledScreenRect);
    }

    [Theory]
    [InlineData(FillOrigin.Top, true, 0.25f, 0f, 90f)]
    [InlineData(FillOrigin.Right, true, 1f, 90f, 360f)]
    [InlineData(FillOrigin.Bottom, false, 0.5f, 180f, -180f)]
    [InlineData(FillOrigin.Left, true, 0f, 270f, 0f)]
    public void A_radial_fill_sweeps_from_its_origin_in_its_direction(FillOrigin origin, bool clockwise, float amount, float start, float sweep)
    {
        using var host = TestHost.Create(out _);
        var image = UiFixture.ImageBox(UiFixture.Canvas(), "fill", 0f, 0f, 100f, 100f);
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;

        image.FillAmount = amount;

        // Start angles run clockwise from the top: Top 0, Right 90, Bottom 180, Left 270. The
        // sweep is 360 times the amount, negative when counter-clockwise, so 0.5 from the bottom
        // gives -180.
        Assert.Equal(start, image.RadialStartDegrees);
        Assert.Equal(sweep, image.RadialSweepDegrees);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void The_fill_amount_stays_between_0_and_1(float written, float read)
    {
        using var host = TestHost.Create(out _);
        var image = UiFixture.ImageBox(UiFixture.Canvas(), "fill", 0f, 0f, 100f, 100f);

        // Out-of-range values are clamped rather than refused: -0.5 reads back as 0 and 1.5 as 1.
        image.FillAmount = written;

        Assert.Equal(read, image.FillAmount);
    }

    [Fact]
    public void Canvas_groups_multiply_the_alpha_a_graphic_is_drawn_with()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var outer = UiFixture.Box(canvas, "outer", 0f, 0f, 400f, 400f);
        outer.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiFixture.Box(outer, "inner", 0f, 0f, 400f, 400f);
        var innerGroup = inner.SceneObject.AddComponent<CanvasGroup>();
        innerGroup.Alpha = 0.4f;
        var text = UiFixture.Box(inner, "text", 0f, 0f, 100f, 20f).SceneObject.AddComponent<Text>();
        text.Color = new Color(1f, 1f, 1f, 0.5f);

        // Both groups and the text's own colour alpha multiply: 0.5 × 0.4 × 0.5 = 0.1.
        Assert.Equal(0.1f, text.DrawAlpha, 5);

        // A disabled group drops out of the product, leaving the outer 0.5 times the text's new
        // alpha of 1. Writing Alpha changes the alpha of Color, which is why the colour then
        // equals opaque white.
        innerGroup.Enabled = false;
        text.Alpha = 1f;
        Assert.Equal(0.5f, text.DrawAlpha, 5);
        Assert.Equal(Color.White, text.Color);
    }

    [Fact]
    public void A_canvas_lists_its_visible_graphics_in_draw_order_without_nested_canvases()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.ImageBox(canvas, "panel", 0f, 0f, 400f, 400f);
        UiFixture.ImageBox(panel, "icon", 0f, 0f, 10f, 10f);
        UiFixture.ImageBox(canvas, "hidden", 0f, 0f, 10f, 10f).SceneObject.SetActive(false);
        var nested = Platform.CreateObject("nested", canvas.Transform);
        nested.AddComponent<Canvas>();
        // This image belongs to the nested canvas, so the outer list must leave it out even though
        // its object lies under the outer canvas.
        UiFixture.ImageBox(nested.Transform, "inNested", 0f, 0f, 10f, 10f);
        UiFixture.Box(canvas, "label", 0f, 0f, 10f, 10f).SceneObject.AddComponent<Text>();
        var drawn = new List<Graphic>();

        canvas.GetGraphicsInDrawOrder(drawn);

        var names = drawn.ConvertAll(g => g.SceneObject.Name);
        // A parent comes before its children and siblings keep their order, so icon follows panel
        // and precedes label. The inactive image is missing.
        Assert.Equal(new[] { "panel", "icon", "label" }, names);
    }
}
