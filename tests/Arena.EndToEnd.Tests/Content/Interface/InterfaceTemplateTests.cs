/*
 * Spawns the interface templates one by one and inspects the copies: which components they carry,
 * what their mediators refer to, and the order in which images draw. References picks the objects
 * to examine for a key, with Mediator, WindowCanvas and Pressable throwing a named test failure
 * when a part is missing. IsWithin and DrawIndex then answer where a part sits in the copy. Every
 * test starts a stage of its own and disposes it at the end, as hosts run one at a time.
 */
using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.General.Elements.Waves;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.EndToEnd.Tests.Content.Interface;

/// <summary>What each template must carry for the game's code: its mediator on the root, every reference set and inside the copy.</summary>
public sealed class InterfaceTemplateTests
{
    /// <summary>
    /// A key added here needs a case in References as well; otherwise it falls into the default
    /// branch and is taken for the defeat window.
    /// </summary>
    public static TheoryData<string> Keys => new()
    {
        AddressableConstants.StartWindow,
        AddressableConstants.HUDWindow,
        AddressableConstants.VictoryWindow,
        AddressableConstants.DefeatWindow,
        AddressableConstants.WaveElement,
        AddressableConstants.BossHealthSlot_Element,
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_template_spawns_with_its_mediator_on_the_root_and_every_reference_alive_inside_the_copy(string key)
    {
        using var stage = InterfaceStage.Start(new Vector2(1280f, 720f));

        var copy = stage.Spawn(key);

        var references = References(key, copy);
        // Assert.All passes on an empty array, so an empty answer has to be refused first.
        Assert.NotEmpty(references);
        Assert.All(references, reference =>
        {
            Assert.True(reference.IsAlive());
            // A reference still pointing into the template or at some other object fails here,
            // because its chain of parents never meets the copy.
            Assert.True(IsWithin(reference.Transform, copy.Transform), $"{reference.Name} lies outside the {key} copy");
        });
        // Catches errors that were only logged during the spawn and did not throw.
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void The_hud_starts_with_its_boss_bar_hidden_its_rows_untouchable_and_its_cool_downs_as_radial_fills()
    {
        using var stage = InterfaceStage.Start(new Vector2(1280f, 720f));

        var hud = stage.Spawn(AddressableConstants.HUDWindow).GetComponent<HUDWindowMediator>()!;

        // Alpha 0 keeps the boss bar out of sight until something raises it.
        Assert.Equal(0f, hud.BossHealthCanvasGroup.Alpha);
        // Both rows lie across the top of the screen, so they must let pointers through to
        // whatever is behind them.
        Assert.All(new[] { hud.WavesIndicatorCanvasGroup, hud.BossHealthCanvasGroup }, group => Assert.False(group.BlocksRaycasts));
        Assert.All(new[] { hud.AttackCallDownIndicator, hud.StrafeCallDownIndicator }, fill =>
        {
            Assert.Equal(FillMethod.Radial360, fill.FillMethod);
            Assert.NotNull(fill.Sprite);
        });
    }

    [Fact]
    public void Marker_and_slot_images_carry_their_colour_in_sprites_and_draw_the_changing_image_on_top()
    {
        // The game paints these images plain white of some alpha: a sprite-less image would show as a white block.
        using var stage = InterfaceStage.Start(new Vector2(1280f, 720f));
        var marker = stage.Spawn(AddressableConstants.WaveElement);
        var slot = stage.Spawn(AddressableConstants.BossHealthSlot_Element);
        var wave = marker.GetComponent<WaveMediator>()!;
        var health = slot.GetComponent<BossHealthSlotElementMediator>()!;

        Assert.All(new[] { wave.RectangleImage, wave.CycleImage, health.FrontImage, health.BackImage }, image => Assert.NotNull(image.Sprite));
        // A higher index draws later and so on top. The outline has to cover the body, and below,
        // the front of a slot its back.
        Assert.True(DrawIndex(marker, wave.CycleImage) > DrawIndex(marker, wave.RectangleImage), "the outline draws under the body");
        Assert.True(DrawIndex(slot, health.FrontImage) > DrawIndex(slot, health.BackImage), "the front draws under the back");
        // The image may sit on the scaled transform itself or anywhere beneath it; in both places
        // it follows the scale.
        Assert.True(IsWithin(wave.CycleImage.Transform, wave.CycleTransform.Transform), "scaling the outline's transform leaves the outline as it is");
    }

    [Theory]
    [InlineData(AddressableConstants.StartWindow)]
    [InlineData(AddressableConstants.HUDWindow)]
    [InlineData(AddressableConstants.VictoryWindow)]
    [InlineData(AddressableConstants.DefeatWindow)]
    public void Each_caption_is_one_text_that_draws_its_own_shadow_a_font_pixel_down_and_right(string key)
    {
        // A shadow made as a second text would draw over the first and hide its diagonal strokes.
        using var stage = InterfaceStage.Start(new Vector2(1280f, 720f));
        var texts = new List<Text>();
        stage.Spawn(key).GetComponentsInChildren(texts);

        // A caption is recognised by a shadow that is not fully transparent; other texts of the
        // window are left out.
        var captions = texts.FindAll(text => text.ShadowColor.A > 0f);
        // If a template lost all its shadows, the next check would pass on an empty list.
        Assert.NotEmpty(captions);
        // The single-argument Vector2 sets both components, so a font size of 40 asks for an
        // offset of (4, 4). Positive Y is downwards on the screen.
        Assert.All(captions, caption => Assert.Equal(new Vector2(caption.FontSize / 10f), caption.ShadowOffset));
        // Finds the shadow built as a second text: a text whose direct parent also carries a Text
        // with the same string. A text without a parent, or below an object without Text, does not
        // match.
        Assert.DoesNotContain(texts, text => text.Transform.Parent?.SceneObject.GetComponent<Text>() is { } above && above.Value == text.Value);
    }

    /// <summary>
    /// Reading SceneObject from a reference that was never set throws here, so a missing reference
    /// fails the test before its assertions run.
    /// </summary>
    private static SceneObject[] References(string key, SceneObject copy)
    {
        switch (key)
        {
            case AddressableConstants.HUDWindow:
                var hud = Mediator<HUDWindowMediator>(copy);
                return
                [
                    hud.Joystick.SceneObject, hud.AttackButton.SceneObject, hud.AttackCallDownIndicator.SceneObject,
                    hud.StrafeButton.SceneObject, hud.StrafeCallDownIndicator.SceneObject, hud.WavesIndicatorParent.SceneObject,
                    hud.WavesIndicatorCanvasGroup.SceneObject, hud.BossHealthCanvasGroup.SceneObject, hud.BossHealthDisplayParent.SceneObject,
                    Pressable(hud.AttackButton), Pressable(hud.StrafeButton), Pressable(hud.Joystick),
                    WindowCanvas(copy),
                ];
            case AddressableConstants.WaveElement:
                var wave = Mediator<WaveMediator>(copy);
                return [wave.RectangleImage.SceneObject, wave.CycleImage.SceneObject, wave.CycleTransform.SceneObject];
            case AddressableConstants.BossHealthSlot_Element:
                var slot = Mediator<BossHealthSlotElementMediator>(copy);
                return [slot.FrontImage.SceneObject, slot.BackImage.SceneObject];
            // The three windows with a single button share this branch; the inner switch only
            // decides which mediator holds it.
            default:
                var button = key switch
                {
                    AddressableConstants.StartWindow => Mediator<StartWindowMediator>(copy).PlayButton,
                    AddressableConstants.VictoryWindow => Mediator<VictoryWindowMediator>(copy).ReloadButton,
                    _ => Mediator<DefeatWindowMediator>(copy).ReloadButton,
                };
                return [button.SceneObject, Pressable(button), WindowCanvas(copy)];
        }
    }

    /// <summary>
    /// Looks on the root object only and names the missing type, which says more than a null
    /// reference further on.
    /// </summary>
    private static T Mediator<T>(SceneObject copy)
        where T : Component =>
        copy.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"{copy.Name} has no {typeof(T).Name} on its root");

    // The window parent is a bare object: a window draws only through a canvas of its own.
    private static SceneObject WindowCanvas(SceneObject copy) =>
        (copy.GetComponent<Canvas>() ?? throw new Xunit.Sdk.XunitException($"{copy.Name} brings no canvas")).SceneObject;

    // A control is pressed through a graphic on its object or below it that stops pointers.
    private static SceneObject Pressable(Component control)
    {
        var graphics = new List<Graphic>();
        control.SceneObject.GetComponentsInChildren(graphics);
        // Find gives the first match, or null when no graphic accepts pointers, and null becomes
        // the failure below.
        var target = graphics.Find(graphic => graphic.RaycastTarget)
            ?? throw new Xunit.Sdk.XunitException($"{control.SceneObject.Name} has no graphic a pointer can hit");
        return target.SceneObject;
    }

    /// <summary>
    /// Climbs from the transform through its parents until it meets the root. The root counts as
    /// within itself, and running out of parents means outside.
    /// </summary>
    private static bool IsWithin(Transform transform, Transform root)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The position of the image among all images of the copy, relying on children being listed in
    /// the order they draw. IndexOf gives -1 for an image that is not in the copy.
    /// </summary>
    private static int DrawIndex(SceneObject copy, Image image)
    {
        var images = new List<Image>();
        copy.GetComponentsInChildren(images);
        return images.IndexOf(image);
    }
}
