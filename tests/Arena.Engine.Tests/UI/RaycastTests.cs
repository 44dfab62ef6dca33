/*
 * Checks which graphics a raycast at a screen point returns and in what order. No frame is run: a
 * tree is built with UiFixture and queried at once through Platform.EventSystem.RaycastAll, which
 * fills the list it is given. UiFixture.Names then turns the hits into object names, so one
 * comparison covers both content and order.
 */
using System.Numerics;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

public sealed class RaycastTests
{
    /// <summary>
    /// Lies inside the boxes that start at (100, 100), so a miss comes from the setting under test
    /// and not from the position.
    /// </summary>
    private static readonly Vector2 Inside = new(150f, 120f);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_button_under_a_canvas_group_is_hit_only_while_the_group_blocks_raycasts(bool blocksRaycasts, bool hit)
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 400f);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = blocksRaycasts;
        UiFixture.ButtonBox(panel, "button", 100f, 100f, 100f, 50f);
        var hits = new List<RaycastResult>();

        Platform.EventSystem.RaycastAll(Inside, hits);

        // The panel never appears in the result, even when its group blocks raycasts, because it
        // carries no graphic.
        Assert.Equal(hit ? new[] { "button" } : Array.Empty<string>(), UiFixture.Names(hits));
    }

    [Fact]
    public void The_top_most_element_comes_first_across_siblings_children_and_canvases()
    {
        using var host = TestHost.Create(out _);
        // Created first but with the higher sort order, so its overlay can come first only because
        // of that order.
        var front = UiFixture.Canvas("front", sortOrder: 1);
        var back = UiFixture.Canvas("back");
        UiFixture.ImageBox(back, "backPanel", 0f, 0f, 400f, 400f);
        var earlier = UiFixture.ImageBox(back, "earlier", 100f, 100f, 100f, 100f);
        UiFixture.ImageBox(earlier, "earlierChild", 0f, 0f, 100f, 100f);
        // Covers x 120 to 220 and so overlaps the earlier box at x 150. A later sibling lies above
        // an earlier one and its children, and a child lies above its parent.
        UiFixture.ImageBox(back, "later", 120f, 100f, 100f, 100f);
        UiFixture.ImageBox(front, "overlay", 0f, 0f, 1280f, 720f);
        var hits = new List<RaycastResult>();

        Platform.EventSystem.RaycastAll(Inside, hits);

        Assert.Equal(new[] { "overlay", "later", "earlierChild", "earlier", "backPanel" }, UiFixture.Names(hits));
        Assert.Same(front, hits[0].Canvas);
        Assert.Equal(Inside, hits[0].ScreenPosition);
    }

    [Fact]
    public void Inactive_disabled_and_non_target_graphics_and_hidden_canvases_are_not_hit()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var inactiveParent = UiFixture.Box(canvas, "inactiveParent", 0f, 0f, 400f, 400f);
        UiFixture.ImageBox(inactiveParent, "underInactive", 100f, 100f, 100f, 100f);
        inactiveParent.SceneObject.SetActive(false);
        UiFixture.ImageBox(canvas, "notTarget", 100f, 100f, 100f, 100f).RaycastTarget = false;
        UiFixture.ImageBox(canvas, "disabled", 100f, 100f, 100f, 100f).Enabled = false;
        // Nothing is switched off here; it is missed only because it starts at x 600.
        UiFixture.ImageBox(canvas, "elsewhere", 600f, 100f, 100f, 100f);
        var hidden = UiFixture.Canvas("hidden");
        UiFixture.ImageBox(hidden, "onHiddenCanvas", 0f, 0f, 400f, 400f);
        hidden.SceneObject.SetActive(false);
        // Starts with a leftover entry, so an empty result also proves that the raycast clears the
        // list.
        var hits = new List<RaycastResult> { default };

        Platform.EventSystem.RaycastAll(Inside, hits);

        Assert.Empty(hits);
    }

    [Fact]
    public void A_nested_group_that_blocks_does_not_undo_an_outer_one_that_does_not()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var outer = UiFixture.Box(canvas, "outer", 0f, 0f, 400f, 400f);
        outer.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var inner = UiFixture.Box(outer, "inner", 0f, 0f, 400f, 400f);
        // The inner group keeps its default settings; the outer one still decides for everything
        // below it.
        inner.SceneObject.AddComponent<CanvasGroup>();
        UiFixture.ImageBox(inner, "image", 100f, 100f, 100f, 100f);
        var hits = new List<RaycastResult>();

        Platform.EventSystem.RaycastAll(new PointerEventData { Position = Inside }, hits);

        Assert.Empty(hits);
    }
}
