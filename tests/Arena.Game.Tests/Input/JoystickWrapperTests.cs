/*
 * Drives a JoystickWrapper with the pointer and checks which changes it announces and in what
 * order. BuildStick makes the canvas and the stick, Record collects the changes as text, and each
 * pointer action gets its own frame so that it is handled before the next. The order lets a
 * listener rely on the pressed flag being true whenever it hears a non-zero input.
 */
using System.Numerics;
using Arena.Engine.Hosting;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Elements;
using R3;

namespace Arena.Game.Tests.Input;

public sealed class JoystickWrapperTests
{
    // The stick's area is 200×200 centred at (200, 500): 100 px from the centre is full deflection.
    private static readonly Vector2 Centre = new(200f, 500f);

    [Fact]
    public void A_press_is_heard_as_pressed_before_its_deflection_and_a_release_as_zero_before_not_pressed()
    {
        using var host = GameTestHost.Create(out _);
        var stick = BuildStick();
        Assert.Equal(Vector2.Zero, stick.Input.CurrentValue);
        Assert.False(stick.IsPressed.CurrentValue);
        var heard = Record(stick);

        host.Input.PressPointer(Centre + new Vector2(50f, 0f));
        host.RunFrame(0.02f);
        host.Input.MovePointer(Centre + new Vector2(0f, -50f));
        host.RunFrame(0.02f);
        host.Input.ReleasePointer();
        host.RunFrame(0.02f);

        // The second move goes 50 px up the screen, where pointer y falls, and reads as +0.5: the
        // stick's y points up.
        Assert.Equal(new[] { "pressed True", "input 0.5,0", "input 0,0.5", "input 0,0", "pressed False" }, heard);
    }

    [Fact]
    public void A_drag_that_leaves_the_deflection_as_it_was_writes_nothing()
    {
        using var host = GameTestHost.Create(out _);
        var stick = BuildStick();
        // Pressed before recording starts, so the list holds only what the drags change.
        Press(host, Centre + new Vector2(50f, 0f));
        var heard = Record(stick);

        // Past the rim the stick stays at full deflection; a hair's move changes it by about 1e-6.
        Drag(host, Centre + new Vector2(50.0001f, 0f));
        Drag(host, Centre + new Vector2(300f, 0f));
        // Both 300 and 400 px are cut to a deflection of 1, so this second drag has nothing new to
        // announce.
        Drag(host, Centre + new Vector2(400f, 0f));

        Assert.Equal(new[] { "input 1,0" }, heard);
        Assert.Equal(new Vector2(1f, 0f), stick.Input.CurrentValue);
    }

    private static JoystickWrapper BuildStick()
    {
        var canvas = InputScene.Canvas();
        // The box runs from (100, 400) to (300, 600), so its middle must stay equal to Centre.
        var area = InputScene.ImageBox(canvas, "joystick", 100f, 400f, 200f, 200f);
        var stick = area.SceneObject.AddComponent<JoystickWrapper>();
        stick.Background = area;
        return stick;
    }

    private static List<string> Record(JoystickWrapper stick)
    {
        var heard = new List<string>();
        // A reactive property hands its current value to a new subscriber at once; Skip(1) drops
        // that and leaves only the changes.
        stick.IsPressed.Skip(1).Subscribe(pressed => heard.Add($"pressed {pressed}"));
        stick.Input.Skip(1).Subscribe(input => heard.Add(FormattableString.Invariant($"input {input.X:0.###},{input.Y:0.###}")));
        return heard;
    }

    private static void Press(HeadlessHost host, Vector2 position)
    {
        host.Input.PressPointer(position);
        host.RunFrame(0.02f);
    }

    private static void Drag(HeadlessHost host, Vector2 position)
    {
        host.Input.MovePointer(position);
        host.RunFrame(0.02f);
    }
}
