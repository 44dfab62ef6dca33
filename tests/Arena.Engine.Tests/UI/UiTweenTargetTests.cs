/*
 * Runs fill and fade tweens against an image and a canvas group by stepping the host through
 * simulated time, and checks the values halfway and at the end.
 */
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

public sealed class UiTweenTargetTests
{
    [Fact]
    public void A_fill_tween_drives_an_image_and_fades_drive_an_image_and_a_canvas_group()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var image = UiFixture.ImageBox(canvas, "cooldown", 0f, 0f, 100f, 100f);
        image.Color = new Color(0.2f, 0.4f, 0.6f);
        image.FillAmount = 0f;
        var group = UiFixture.Box(canvas, "row", 0f, 0f, 100f, 100f).SceneObject.AddComponent<CanvasGroup>();

        Platform.Tweens.Fill(image, 1f, 2f);
        Platform.Tweens.Fade(image, 0f, 1f);
        Platform.Tweens.Fade(group, 0f, 1f);
        host.RunSeconds(1f, 0.05f);
        // One second into a two-second fill; the wide range asks only for progress, not for one
        // exact value.
        Assert.InRange(image.FillAmount, 0.5f, 0.99f);
        host.RunSeconds(1f, 0.05f);

        Assert.Equal(1f, image.FillAmount);
        // The fade moves alpha alone to 0 and keeps the red, green and blue set above.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), image.Color);
        Assert.Equal(0f, group.Alpha);
    }
}
