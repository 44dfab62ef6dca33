/*
 * Checks how rectangles under a canvas turn into screen pixels: canvas scale, anchors, pivots,
 * local scale and nesting. The tests build elements with UiFixture or Corner, read ScreenRect, and
 * in some cases resize the window and run a frame before reading again. The expected numbers rest
 * on a 1280×720 reference screen, where one layout unit is one pixel, with y growing downwards.
 * The last test covers the order in which the UI lists its canvases.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280f, 720f, 0.5f, 1f)]
    [InlineData(2560f, 1440f, 0.5f, 2f)]
    [InlineData(2560f, 720f, 0f, 2f)]
    [InlineData(2560f, 720f, 1f, 1f)]
    [InlineData(640f, 1440f, 0.5f, 1f)] // half the width, twice the height: the blend keeps the scale
    public void The_canvas_scales_from_its_reference_by_width_height_or_a_blend(float width, float height, float match, float scale)
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas(match: match);

        host.Input.SetScreenSize(new Vector2(width, height));
        host.RunFrame(0.02f);

        // Match 0 takes the width ratio and 1 the height ratio: 2560×720 gives 2 or 1. The blend
        // is geometric: at 640×1440 the ratios 0.5 and 2 give √0.5 × √2 = 1, where a plain average
        // would give 1.25.
        Assert.Equal(scale, canvas.ScaleFactor, 4);
    }

    [Fact]
    public void An_element_anchored_to_a_corner_stays_in_that_corner_when_the_window_is_resized()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var topRight = Corner(canvas, "topRight", anchor: new Vector2(1f, 0f), position: new Vector2(-10f, 10f));
        var bottomLeft = Corner(canvas, "bottomLeft", anchor: new Vector2(0f, 1f), position: new Vector2(10f, -10f));

        host.RunFrame(0.02f);
        // The right edge sits 10 in from 1280, so x = 1280 - 10 - 100 = 1170. Likewise the lower
        // element has y = 720 - 10 - 50 = 660.
        Assert.Equal(new ScreenRect(1170f, 10f, 100f, 50f), topRight.ScreenRect);
        Assert.Equal(new ScreenRect(10f, 660f, 100f, 50f), bottomLeft.ScreenRect);

        // 2560×1440 doubles the scale: the margins and sizes double and the corners follow.
        host.Input.SetScreenSize(new Vector2(2560f, 1440f));
        host.RunFrame(0.02f);
        Assert.Equal(new ScreenRect(2340f, 20f, 200f, 100f), topRight.ScreenRect);
        Assert.Equal(new ScreenRect(20f, 1320f, 200f, 100f), bottomLeft.ScreenRect);

        // Matched by height alone, 1600×900 scales by 1.25 and the corners still follow.
        host.Input.SetScreenSize(new Vector2(1600f, 900f));
        canvas.MatchWidthOrHeight = 1f;
        host.RunFrame(0.02f);
        Assert.Equal(1.25f, canvas.ScaleFactor, 4);
        // The 10-unit margin scales too: 10 × 1.25 = 12.5 px from the right and bottom edges.
        Assert.Equal(1600f - 12.5f, topRight.ScreenRect.Max.X, 3);
        Assert.Equal(900f - 12.5f, bottomLeft.ScreenRect.Max.Y, 3);
    }

    [Fact]
    public void A_stretched_element_keeps_its_margins_and_its_children_follow_its_rectangle()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 0f, 0f);
        panel.SetAnchors(Vector2.Zero, Vector2.One);
        panel.Pivot = new Vector2(0.5f, 0.5f);
        panel.AnchoredPosition = Vector2.Zero;
        // With the anchors on opposite corners, SizeDelta is added to the parent's size: 1280 - 40
        // = 1240 and 720 - 20 = 700. Centred by its pivot, the panel keeps margins of 20 and 10.
        panel.SizeDelta = new Vector2(-40f, -20f);
        var centred = Platform.CreateObject("centred", panel.Transform).AddComponent<RectTransform>();
        centred.SizeDelta = new Vector2(60f, 40f);
        centred.AnchoredPosition = new Vector2(5f, 0f);

        Assert.Equal(new ScreenRect(20f, 10f, 1240f, 700f), panel.ScreenRect);
        // The panel's centre is (640, 360). The child is centred there, then shifted 5 right: x =
        // 640 + 5 - 30 = 615 and y = 360 - 20 = 340.
        Assert.Equal(new ScreenRect(615f, 340f, 60f, 40f), centred.ScreenRect);

        host.Input.SetScreenSize(new Vector2(800f, 720f));
        host.RunFrame(0.02f);
        // 800×720 changes the aspect ratio, so the scale is read from the canvas and the expected
        // rectangles are built from it. Margins and sizes multiply by it, while the full width and
        // height stay in pixels.
        var scale = canvas.ScaleFactor;
        UiAssert.Close(new ScreenRect(20f * scale, 10f * scale, 800f - (40f * scale), 720f - (20f * scale)), panel.ScreenRect);
        UiAssert.Close(new ScreenRect(400f + (5f * scale) - (30f * scale), 360f - (20f * scale), 60f * scale, 40f * scale), centred.ScreenRect);
    }

    [Fact]
    public void Local_scale_grows_an_element_and_its_children_about_its_pivot()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var parent = UiFixture.Box(canvas, "parent", 100f, 100f, 200f, 100f);
        parent.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the middle would shift the box, so the position becomes its centre,
        // (200, 150), and it still covers (100, 100) to (300, 200).
        parent.AnchoredPosition = new Vector2(200f, 150f);
        var child = UiFixture.Box(parent, "child", 10f, 10f, 20f, 20f);

        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        // Doubling about the centre (200, 150) gives 400×200 starting at (0, 50). The child's
        // offset of 10 and size of 20 double as well, placing it at (0 + 20, 50 + 20) with a size
        // of 40.
        Assert.Equal(new ScreenRect(0f, 50f, 400f, 200f), parent.ScreenRect);
        Assert.Equal(new ScreenRect(20f, 70f, 40f, 40f), child.ScreenRect);
        Assert.Equal(new Vector2(2f), child.ScreenScale);
    }

    [Fact]
    public void An_object_without_a_rect_transform_covers_its_parent_and_one_under_no_canvas_has_no_rectangle()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 30f, 40f, 200f, 100f);
        var plain = Platform.CreateObject("plain", panel.Transform);
        var inside = UiFixture.Box(plain.Transform, "inside", 10f, 10f, 20f, 20f);
        var orphan = Platform.CreateObject("orphan").AddComponent<RectTransform>();

        // The plain object passes its parent's rectangle on, so the offsets simply add up: 30 + 10
        // = 40 and 40 + 10 = 50.
        Assert.Equal(new ScreenRect(40f, 50f, 20f, 20f), inside.ScreenRect);
        Assert.Same(canvas, inside.Canvas);
        Assert.Null(orphan.Canvas);
        // Without a canvas above it, an element reports an empty rectangle instead of throwing.
        Assert.Equal(default, orphan.ScreenRect);
    }

    [Fact]
    public void Canvases_are_listed_by_sort_order_then_creation_and_leave_when_destroyed()
    {
        using var host = TestHost.Create(out _);
        var high = UiFixture.Canvas("high", sortOrder: 5);
        var first = UiFixture.Canvas("first");
        var second = UiFixture.Canvas("second");
        var canvases = Platform.Ui.Canvases;
        // Lower sort orders come first and ties keep creation order, so the canvas made first ends
        // up last here.
        Assert.Equal(new[] { first, second, high }, canvases);

        // A new sort order shows in the list at once, without a frame in between; the destroyed
        // canvas below is checked after one.
        first.SortOrder = 10;
        Assert.Equal(new[] { second, high, first }, Platform.Ui.Canvases);

        Platform.Destroy(high.SceneObject);
        host.RunFrame(0.02f);
        Assert.Equal(new[] { second, first }, Platform.Ui.Canvases);
    }

    /// <summary>
    /// Anchors and pivot share one point, so the position is the offset between matching corners of
    /// element and canvas. Offsets must point inwards: negative x at the right edge, negative y at
    /// the bottom. Because the two anchors coincide, SizeDelta is the element's actual size.
    /// </summary>
    private static RectTransform Corner(Canvas canvas, string name, Vector2 anchor, Vector2 position)
    {
        var rect = Platform.CreateObject(name, canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(100f, 50f);
        return rect;
    }
}
