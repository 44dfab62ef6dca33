/*
 * Drives an on-screen joystick with simulated pointer input and checks its direction, its handle
 * and its overridable handlers. BuildStick lays out the background and handle on a canvas;
 * DragStick then presses and moves the pointer, running a frame after each step so the UI handles
 * it. Screen y grows downwards while the stick's vertical axis points up, so expected values flip
 * the sign of dy.
 */
using System.Numerics;
using Arena.Engine.Hosting;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

public sealed class JoystickTests
{
    // The stick's background is 200×200 centred at (200, 500): a pointer 100 px from the centre is full deflection.
    private static readonly Vector2 Centre = new(200f, 500f);

    [Theory]
    [InlineData(10f, 0f, 0f, 0f)] // 0.1 is inside the dead zone of 0.2
    [InlineData(0f, 20f, 0f, 0f)] // exactly on the dead zone
    [InlineData(50f, 0f, 0.5f, 0f)]
    [InlineData(0f, -50f, 0f, 0.5f)] // up the screen is up the stick
    [InlineData(-30f, 40f, -0.3f, -0.4f)]
    [InlineData(300f, 0f, 1f, 0f)] // past the rim: clamped to length 1
    [InlineData(100f, -100f, 0.70710677f, 0.70710677f)]
    public void A_deflection_gives_normalised_values_and_none_inside_the_dead_zone(float dx, float dy, float horizontal, float vertical)
    {
        using var host = TestHost.Create(out _);
        var stick = BuildStick();

        // The press lands 5 px off centre to show that the deflection is measured from the centre,
        // not from the press point: a move to 50 px gives 0.5, not 0.45.
        DragStick(host, Centre + new Vector2(5f, 0f), Centre + new Vector2(dx, dy));

        Assert.Equal(horizontal, stick.Horizontal, 5);
        // The offset is divided by the 100 px radius, so (-30, 40) gives (-0.3, -0.4). Beyond
        // length 1 the direction is kept and the length cut: (100, -100) becomes about (0.707,
        // 0.707).
        Assert.Equal(vertical, stick.Vertical, 5);
        Assert.True(stick.Direction.Length() <= 1.00001f);
    }

    [Fact]
    public void The_handle_follows_within_its_range_and_release_recentres_everything()
    {
        using var host = TestHost.Create(out _);
        var stick = BuildStick();
        stick.HandleRange = 0.5f;

        // An offset of (80, -60) is exactly 100 px long, so full deflection. The handle moves by
        // direction × radius × HandleRange: 0.8 × 100 × 0.5 = 40 across and 30 up, which is -30 in
        // layout units.
        DragStick(host, Centre, Centre + new Vector2(80f, -60f));
        UiAssert.Close(new Vector2(0.8f, 0.6f), stick.Direction);
        UiAssert.Close(new Vector2(40f, -30f), stick.Handle!.AnchoredPosition);

        host.Input.ReleasePointer();
        host.RunFrame(0.02f);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
    }

    [Fact]
    public void The_values_follow_the_layout_on_a_bigger_screen()
    {
        using var host = TestHost.Create(out _);
        // The size is set and a frame run before the stick is built, so the canvas is laid out for
        // the larger screen.
        host.Input.SetScreenSize(new Vector2(2560f, 1440f));
        host.RunFrame(0.02f);
        var stick = BuildStick();

        // Everything is twice as big: 100 px right of the doubled centre is half deflection.
        DragStick(host, Centre * 2f, (Centre * 2f) + new Vector2(100f, 0f));

        Assert.Equal(new Vector2(0.5f, 0f), stick.Direction);
    }

    [Fact]
    public void A_subclass_extends_the_handlers_and_the_base_press_runs_a_drag_step()
    {
        using var host = TestHost.Create(out _);
        var stick = BuildStick(new RecordingJoystick());
        var log = ((RecordingJoystick)stick).Log;

        host.Input.PressPointer(Centre + new Vector2(50f, 0f));
        host.RunFrame(0.02f);
        host.Input.MovePointer(Centre + new Vector2(0f, 50f));
        host.RunFrame(0.02f);
        host.Input.ReleasePointer();
        host.RunFrame(0.02f);

        // The base press calls the overridden OnDrag, hence a drag entry right after "down"
        // although the pointer has not moved yet. The last entry reads 0,0 because the base
        // release has already recentred the stick.
        Assert.Equal(new[] { "down", "drag 0.5,0", "drag 0,-0.5", "up 0,0" }, log);
    }

    /// <summary>
    /// Places the 200×200 background at (100, 400), which puts its centre at Centre. A caller may
    /// pass a subclass instance to be attached instead of a plain Joystick; everything else is set
    /// up the same way.
    /// </summary>
    private static Joystick BuildStick(Joystick? stick = null)
    {
        var canvas = UiFixture.Canvas();
        var area = UiFixture.ImageBox(canvas, "joystick", 100f, 400f, 200f, 200f);
        var joystick = area.SceneObject.AddComponent(stick ?? new Joystick());
        var handle = Platform.CreateObject("handle", area.Transform).AddComponent<RectTransform>();
        handle.SizeDelta = new Vector2(80f, 80f);
        handle.SceneObject.AddComponent<Image>();
        joystick.Background = area.SceneObject.GetComponent<RectTransform>();
        joystick.Handle = handle;
        joystick.DeadZone = 0.2f;
        return joystick;
    }

    /// <summary>
    /// Leaves the pointer pressed, so the deflection can be read afterwards; a test that needs the
    /// release does it itself.
    /// </summary>
    private static void DragStick(HeadlessHost host, Vector2 from, Vector2 to)
    {
        host.Input.PressPointer(from);
        host.RunFrame(0.02f);
        host.Input.MovePointer(to);
        host.RunFrame(0.02f);
    }

    private sealed class RecordingJoystick : Joystick
    {
        public List<string> Log { get; } = new();

        protected override void OnPointerDown(PointerEventData eventData)
        {
            // Logged before the base call, because that call already adds a drag entry. The other
            // two overrides log after theirs, so they record the updated values.
            Log.Add("down");
            base.OnPointerDown(eventData);
        }

        protected override void OnDrag(PointerEventData eventData)
        {
            base.OnDrag(eventData);
            Log.Add($"drag {Horizontal:0.##},{Vertical:0.##}");
        }

        protected override void OnPointerUp(PointerEventData eventData)
        {
            base.OnPointerUp(eventData);
            Log.Add($"up {Horizontal:0.##},{Vertical:0.##}");
        }
    }
}
