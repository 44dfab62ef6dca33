/*
 * Pins down how a press ends when its element stops being reachable while the finger or mouse
 * button is still down. A test builds a small canvas with UiFixture, injects input through
 * host.Input and then runs a frame, which is when the input is delivered. The result is read from
 * a RecordingHandler log, from the events of a button, or from a joystick. Lose applies one kind
 * of loss and BuildStick makes the joystick. StepReader samples the stick inside the physics step,
 * because a value that is right at the end of a frame could still have been stale there.
 */
using System.Numerics;
using Arena.Engine.Loop;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

/// <summary>A pressed element whose panel goes away while the finger is still down.</summary>
public sealed class LostPressTests
{
    /// <summary>
    /// A new value needs an InlineData row on the theory and a case in Lose; that switch has no
    /// default, so an unhandled value would change nothing.
    /// </summary>
    public enum Loss
    {
        ElementHidden,
        PanelHidden,
        PanelLocked,
        HandlerDisabled,
    }

    [Theory]
    [InlineData(Loss.ElementHidden)]
    [InlineData(Loss.PanelHidden)]
    [InlineData(Loss.PanelLocked)]
    [InlineData(Loss.HandlerDisabled)]
    public void A_lost_press_is_released_once_and_the_rest_of_the_finger_goes_nowhere(Loss loss)
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 400f);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        // The panel sits at the canvas origin, so the target covers (100, 100) to (200, 200) on
        // screen and the touch at (150, 150) hits its centre.
        var handler = UiFixture.ImageBox(panel, "target", 100f, 100f, 100f, 100f).SceneObject.AddComponent<RecordingHandler>();

        host.Input.BeginTouch(1, new Vector2(150f, 150f));
        host.RunFrame(0.02f);
        // The loss comes after the down has been delivered and with the finger still on the
        // screen, so the up in the next frame can only come from the loss. It carries the last
        // known position.
        Lose(loss, handler, panel, group);
        host.RunFrame(0.02f);
        Assert.Equal(new[] { "down@150,150", "up@150,150" }, handler.Log);

        // Coming back under the same finger does not resume the press, nor does it lift twice.
        panel.SceneObject.SetActive(true);
        // All four switches are set back whatever the loss was, so one body serves the four cases.
        handler.SceneObject.SetActive(true);
        handler.Enabled = true;
        group.Interactable = true;
        // (160, 160) is still over the target, so a press that resumed would show up in the log as
        // a drag, and the lift as another up or a click.
        host.Input.MoveTouch(1, new Vector2(160f, 160f));
        host.RunFrame(0.02f);
        host.Input.EndTouch(1);
        host.RunFrame(0.02f);
        Assert.Equal(new[] { "down@150,150", "up@150,150" }, handler.Log);
    }

    [Fact]
    public void A_button_in_a_hidden_panel_reports_up_without_a_click_and_pairs_with_its_press()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 400f);
        var events = UiFixture.Record(UiFixture.ButtonBox(panel, "attack", 100f, 100f, 100f, 100f), "attack");

        host.Input.PressPointer(new Vector2(150f, 150f));
        host.RunFrame(0.02f);
        panel.SceneObject.SetActive(false);
        host.RunFrame(0.02f);
        // The real release comes one frame after the forced one and must add neither a second up
        // nor a click.
        host.Input.ReleasePointer();
        host.RunFrame(0.02f);

        // The mouse pointer carries the id -1, while a touch carries the id it was begun with.
        Assert.Equal(new[] { "attack.down#-1", "attack.up#-1" }, events);
    }

    [Fact]
    public void A_panel_hidden_during_an_update_releases_its_stick_before_the_frame_ends_and_before_the_next_physics_step()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 700f);
        var stick = BuildStick(panel);
        var hideNow = false;
        // The stage runs in each frame but acts only once hideNow is set, so the first frame can
        // establish the press and a later one hides the panel from inside its own update.
        host.Engine.AddStage(LoopPhase.EngineUpdate, new ActionStage(() =>
        {
            if (hideNow)
            {
                panel.SceneObject.SetActive(false);
            }
        }));
        var readInStep = new List<Vector2>();
        Platform.CreateObject("reader").AddComponent(new StepReader(stick, readInStep));

        host.Input.PressPointer(new Vector2(300f, 500f));
        host.RunFrame(0.02f);
        Assert.Equal(new Vector2(1f, 0f), stick.Direction);

        hideNow = true;
        host.RunFrame(0.02f);
        // Checked after the same RunFrame that hid the panel: the release may not wait for the
        // next frame, and the handle has to return to the centre along with the direction.
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle!.AnchoredPosition);

        // Drops the readings taken while the stick was held, so that only the steps of the next
        // frame are judged.
        readInStep.Clear();
        host.RunFrame(0.02f);
        // Assert.All passes on an empty list, so this line makes sure that a physics step really
        // ran.
        Assert.NotEmpty(readInStep);
        Assert.All(readInStep, read => Assert.Equal(Vector2.Zero, read));
    }

    [Fact]
    public void A_panel_hidden_after_the_render_is_released_before_the_next_physics_step()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 700f);
        var stick = BuildStick(panel);
        var readInStep = new List<Vector2>();
        Platform.CreateObject("reader").AddComponent(new StepReader(stick, readInStep));

        host.Input.PressPointer(new Vector2(300f, 500f));
        host.RunFrame(0.02f);
        // Hidden between two frames, the panel leaves the release to the next frame, which must do
        // it before its first FixedUpdate reads the stick.
        panel.SceneObject.SetActive(false); // as an end-of-frame continuation would
        readInStep.Clear();
        host.RunFrame(0.02f);

        Assert.NotEmpty(readInStep);
        Assert.All(readInStep, read => Assert.Equal(Vector2.Zero, read));
    }

    [Fact]
    public void A_press_on_an_element_under_a_locked_group_goes_to_nobody()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        // Covers the whole screen and is created before the panel, so it lies underneath. Its
        // empty log shows that the locked stick still stops the press instead of letting it fall
        // through.
        var below = UiFixture.ImageBox(canvas, "below", 0f, 0f, 1280f, 720f).SceneObject.AddComponent<RecordingHandler>();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 700f);
        panel.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        var stick = BuildStick(panel);

        host.Input.PressPointer(new Vector2(300f, 500f));
        host.RunFrame(0.02f);

        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Empty(below.Log);
    }

    /// <summary>
    /// Changes one thing per case. HandlerDisabled switches off only the handler component and
    /// leaves its image active, so the element itself stays on screen.
    /// </summary>
    private static void Lose(Loss loss, RecordingHandler handler, RectTransform panel, CanvasGroup group)
    {
        switch (loss)
        {
            case Loss.ElementHidden:
                handler.SceneObject.SetActive(false);
                break;
            case Loss.PanelHidden:
                panel.SceneObject.SetActive(false);
                break;
            case Loss.PanelLocked:
                group.Interactable = false;
                break;
            case Loss.HandlerDisabled:
                handler.Enabled = false;
                break;
        }
    }

    // A 200×200 stick centred at (200, 500): a pointer at (300, 500) is full deflection right.
    private static Joystick BuildStick(RectTransform panel)
    {
        var area = UiFixture.ImageBox(panel, "joystick", 100f, 400f, 200f, 200f);
        var joystick = area.SceneObject.AddComponent<Joystick>();
        var handle = Platform.CreateObject("handle", area.Transform).AddComponent<RectTransform>();
        handle.SizeDelta = new Vector2(80f, 80f);
        joystick.Handle = handle;
        return joystick;
    }

    /// <summary>
    /// Takes its stick and list through the constructor, so it is added as a ready instance and not
    /// through the generic AddComponent. The list belongs to the test, which clears it between
    /// frames.
    /// </summary>
    private sealed class StepReader : Component
    {
        private readonly Joystick _stick;
        private readonly List<Vector2> _reads;

        public StepReader(Joystick stick, List<Vector2> reads)
        {
            _stick = stick;
            _reads = reads;
        }

        protected override void FixedUpdate() => _reads.Add(_stick.Direction);
    }
}
