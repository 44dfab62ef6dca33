/*
 * Drives HeroInputSystem through a fake HUD, and through keyboard and mouse in editor mode, then
 * reads back its move, strafe and attack actions. A test creates the host, the HUD and the system
 * in that order, sets the controls and runs frames. The system samples them on the physics steps
 * inside those frames, so a change on the HUD shows only after a step. The last move direction
 * outlives the stick's release, and strafing uses it.
 */
using System.Numerics;
using Arena.Engine.Input;
using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Input;

// Frames of 0.02 s run exactly one physics step each.
public sealed class HeroInputSystemTests
{
    /// <summary>
    /// The event counts asserted below equal the number of frames run only because of this length.
    /// </summary>
    private const float Step = 0.02f;

    [Fact]
    public void Before_the_HUD_is_open_the_stick_is_not_read_and_no_input_is_given()
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        // Written directly, because Deflect would open the HUD. Full deflection and the pressed
        // flag must both go unheeded while it is closed.
        hud.Joystick.Value = new Vector2(1f, 0f);
        hud.JoystickHeld.Value = true;

        host.RunFrames(3, Step);

        Assert.False(system.MoveInputActions.IsMoveInput.CurrentValue);
        Assert.False(system.StrafeInputActions.IsStrafeInput.CurrentValue);
        Assert.False(system.AttackInputActions.IsAttackInput.CurrentValue);
        Assert.Equal(Vector3.Zero, system.MoveInputActions.MoveInput);
    }

    /// <summary>
    /// First row: (0.3, 0.4) has length 0.5, so it becomes (0.6, 0.8). Horizontal goes to x,
    /// vertical to z, and y stays zero.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.4f, 0.6f, 0.8f)]
    [InlineData(-1f, 0f, -1f, 0f)]
    [InlineData(0.01f, 0f, 1f, 0f)] // the deflection's length is dropped
    [InlineData(0f, -0.5f, 0f, -1f)]
    public void A_deflection_gives_a_unit_move_input_in_stick_space(float horizontal, float vertical, float x, float z)
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        var raised = new List<Vector3>();
        system.MoveInputActions.OnMoveInput += raised.Add;
        hud.Deflect(new Vector2(horizontal, vertical));

        host.RunFrames(2, Step);

        var move = system.MoveInputActions;
        Assert.True(move.IsMoveInput.CurrentValue);
        VectorAssert.Close(new Vector3(x, 0f, z), move.MoveInput, 1e-5f);
        // One event per step, even though the direction did not change in the second.
        Assert.Equal(2, raised.Count);
        VectorAssert.Close(move.MoveInput, raised[1], 1e-5f);
    }

    [Fact]
    public void Releasing_the_stick_ends_move_input_but_keeps_the_last_direction()
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        var raised = 0;
        system.MoveInputActions.OnMoveInput += _ => raised++;
        hud.Deflect(new Vector2(0.3f, 0.4f));
        host.RunFrame(Step);

        // The two steps after the release raise no event, so the count stays at 1. MoveInput is
        // not cleared, which means a reader must ask IsMoveInput, not test the vector for zero, to
        // know whether the stick is in use.
        hud.Joystick.Value = Vector2.Zero;
        host.RunFrames(2, Step);

        Assert.False(system.MoveInputActions.IsMoveInput.CurrentValue);
        VectorAssert.Close(new Vector3(0.6f, 0f, 0.8f), system.MoveInputActions.MoveInput, 1e-5f);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Strafe_needs_one_move_first_then_follows_the_button_in_the_last_direction()
    {
        using var host = GameTestHost.Create(out _);
        // The nested initializer writes Value on the existing property; Opened itself has no
        // setter.
        var hud = new FakeHUDWindow { Opened = { Value = true } };
        using var system = new HeroInputSystem(hud);
        var strafes = new List<Vector3>();
        system.StrafeInputActions.OnStrafeInput += strafes.Add;
        // The button is held with the HUD open, but no direction has been given yet, so two steps
        // raise nothing.
        hud.StrafeHeld.Value = true;
        host.RunFrames(2, Step);
        Assert.False(system.StrafeInputActions.IsStrafeInput.CurrentValue);
        Assert.Empty(strafes);

        // One step with the stick down and two with it centred make three strafe events, all in
        // the direction kept from the first.
        hud.Joystick.Value = new Vector2(0f, -1f);
        host.RunFrame(Step);
        hud.Joystick.Value = Vector2.Zero;
        host.RunFrames(2, Step);

        Assert.True(system.StrafeInputActions.IsStrafeInput.CurrentValue);
        Assert.Equal(new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ }, strafes);

        hud.StrafeHeld.Value = false;
        host.RunFrame(Step);
        Assert.False(system.StrafeInputActions.IsStrafeInput.CurrentValue);
    }

    [Fact]
    public void The_strafe_test_sees_the_move_input_of_the_same_step()
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        // Nullable, so that an event that was not raised fails the test instead of passing for a
        // zero direction.
        Vector3? strafe = null;
        system.StrafeInputActions.OnStrafeInput += direction => strafe = direction;
        // Stick and button are both set before the only step. Strafe can be true after it only if
        // the step works out the move input before it tests for strafing.
        hud.Deflect(new Vector2(0.3f, 0.4f));
        hud.StrafeHeld.Value = true;

        host.RunFrame(Step);

        Assert.True(system.StrafeInputActions.IsStrafeInput.CurrentValue);
        VectorAssert.Close(new Vector3(0.6f, 0f, 0.8f), strafe!.Value, 1e-5f);
    }

    [Fact]
    public void The_attack_button_gives_attack_input_in_every_step_it_is_held()
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        var attack = system.AttackInputActions.IsAttackInput;

        // The HUD is still closed here: unlike the stick, the attack button is read without Opened
        // being set.
        hud.AttackHeld.Value = true;
        host.RunFrame(Step);
        Assert.True(attack.CurrentValue);
        // No new press in these steps; holding alone keeps the flag up.
        host.RunFrames(3, Step);
        Assert.True(attack.CurrentValue);

        hud.AttackHeld.Value = false;
        host.RunFrame(Step);
        Assert.False(attack.CurrentValue);
    }

    [Fact]
    public void Input_is_sampled_on_the_physics_step_not_every_frame_and_stops_at_dispose()
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        // No using here, because the test disposes the system halfway and reads its actions
        // afterwards.
        var system = new HeroInputSystem(hud);
        hud.Deflect(new Vector2(1f, 0f));

        // Half a step of time runs no physics step, so the stick is not sampled yet. The second
        // half completes the 0.02 s.
        host.RunFrame(Step / 2f);
        Assert.False(system.MoveInputActions.IsMoveInput.CurrentValue);
        host.RunFrame(Step / 2f);
        Assert.True(system.MoveInputActions.IsMoveInput.CurrentValue);

        system.Dispose();
        // A system still running would see the centred stick and drop the flag. It stays true
        // because the last value is frozen at dispose.
        hud.Joystick.Value = Vector2.Zero;
        host.RunFrames(2, Step);
        Assert.True(system.MoveInputActions.IsMoveInput.CurrentValue);
    }

    /// <summary>
    /// Second row: W adds 1 on the vertical to the stick's 1 on the horizontal, and (1, 1) divided
    /// by its length 1.414 gives 0.707 each. In the first row D adds 1 to -1, which leaves no
    /// input.
    /// </summary>
    [Theory]
    [InlineData(true, Key.D, -1f, 0f, false, 0f, 0f)] // opposite inputs of equal size cancel
    [InlineData(true, Key.W, 1f, 0f, true, 0.70710677f, 0.70710677f)]
    [InlineData(true, Key.A, 0f, 0f, true, -1f, 0f)]
    [InlineData(false, Key.W, 1f, 0f, true, 1f, 0f)] // on a device the keyboard is not read
    [InlineData(false, Key.A, 0f, 0f, false, 0f, 0f)]
    public void In_the_editor_the_keyboard_axes_add_to_the_stick_before_normalising(
        bool isEditor, Key key, float horizontal, float vertical, bool isMoveInput, float x, float z)
    {
        using var host = GameTestHost.Create(out _, isEditor);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        hud.Deflect(new Vector2(horizontal, vertical));

        // The axis eases in at 3 units a second: a whole axis after a third of a second.
        host.Input.HoldKey(key);
        // Twenty frames make 0.4 s. At 0.06 a frame the axis needs 17 of them to reach a whole
        // unit; with fewer, the first row would not cancel and the second would not be diagonal.
        host.RunFrames(20, Step);

        var move = system.MoveInputActions;
        Assert.Equal(isMoveInput, move.IsMoveInput.CurrentValue);
        // Without move input the vector may still hold a direction from steps in which the key had
        // not yet cancelled the stick, so it is not compared.
        if (isMoveInput)
        {
            VectorAssert.Close(new Vector3(x, 0f, z), move.MoveInput, 1e-5f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_the_editor_space_strafes_and_a_left_click_attacks_in_the_frame_it_goes_down(bool isEditor)
    {
        using var host = GameTestHost.Create(out _, isEditor);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        // One step of movement first, since strafing needs a direction before the space key can
        // have an effect.
        hud.Deflect(new Vector2(1f, 0f));
        host.RunFrame(Step);

        // Space stays down over both frames, while the click counts only in the frame it goes
        // down. That is why strafe lasts into the second frame and attack does not.
        host.Input.HoldKey(Key.Space);
        host.Input.PressMouseButton(MouseButton.Left);
        host.RunFrame(Step);
        Assert.Equal(isEditor, system.StrafeInputActions.IsStrafeInput.CurrentValue);
        Assert.Equal(isEditor, system.AttackInputActions.IsAttackInput.CurrentValue);

        host.RunFrame(Step);
        Assert.Equal(isEditor, system.StrafeInputActions.IsStrafeInput.CurrentValue);
        Assert.False(system.AttackInputActions.IsAttackInput.CurrentValue);
    }
}
