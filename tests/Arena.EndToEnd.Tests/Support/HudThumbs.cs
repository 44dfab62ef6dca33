using System.Numerics;
using Arena.Engine;
using Arena.Engine.Input;
using Arena.Engine.Rendering;
using Arena.Engine.UI;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>
/// The player's fingers on the HUD: a thumb on the joystick held towards a world direction, and taps
/// on the attack and dash buttons held for a few frames, all through the engine's touch input.
/// </summary>
internal sealed class HudThumbs
{
    private const int StickFinger = 1;
    private const int AttackFinger = 2;
    private const int StrafeFinger = 3;
    private const int HoldFrames = 3;
    private readonly ScriptedInput _input;
    private bool _stickDown;
    private bool _attackDown;
    private int _attackFramesLeft;
    private bool _strafeDown;
    private int _strafeFramesLeft;

    public HudThumbs(ScriptedInput input) => _input = input;

    public bool IsSteering => _stickDown;

    public void PressAttack(Button button) => Press(button, AttackFinger, ref _attackDown, ref _attackFramesLeft);

    public void PressStrafe(Button button) => Press(button, StrafeFinger, ref _strafeDown, ref _strafeFramesLeft);

    /// <summary>Lifts a button finger once it has been held long enough for the game to read the press.</summary>
    public void ReleaseHeldButtons()
    {
        if (_attackDown && --_attackFramesLeft <= 0)
        {
            Lift(ref _attackDown, AttackFinger);
        }

        if (_strafeDown && --_strafeFramesLeft <= 0)
        {
            Lift(ref _strafeDown, StrafeFinger);
        }
    }

    /// <summary>Holds the stick towards a world direction; a zero direction lifts the thumb.</summary>
    public void Steer(Joystick stick, Vector3 worldDirection)
    {
        // One layout pass gives both the stick's centre and its reach.
        var rect = (stick.Background?.SceneObject.GetComponent<Graphic>() ?? stick.SceneObject.GetComponent<Graphic>()!).ScreenRect;
        var centre = Centre(rect);
        if (worldDirection.LengthSquared() < 1e-6f)
        {
            Lift(ref _stickDown, StickFinger);
            return;
        }

        var thumb = centre + (StickInput(worldDirection) * (rect.Width * 0.45f));
        if (!_stickDown)
        {
            _input.BeginTouch(StickFinger, centre);
            _stickDown = true;
        }

        _input.MoveTouch(StickFinger, thumb);
    }

    private void Press(Button button, int finger, ref bool down, ref int framesLeft)
    {
        if (down)
        {
            return;
        }

        _input.BeginTouch(finger, Centre(button.SceneObject.GetComponent<Graphic>()!.ScreenRect));
        down = true;
        framesLeft = HoldFrames;
    }

    /// <summary>The stick deflection (screen pixels direction, y down) whose camera-relative direction points along <paramref name="world"/>.</summary>
    private static Vector2 StickInput(Vector3 world)
    {
        var camera = Platform.MainCamera!.Transform;
        var right = new Vector2(camera.Right.X, camera.Right.Z);
        var forward = new Vector2(camera.Forward.X, camera.Forward.Z);
        var target = new Vector2(world.X, world.Z);

        // Solve right * x + forward * z = target for (x, z).
        var determinant = (right.X * forward.Y) - (forward.X * right.Y);
        var x = ((target.X * forward.Y) - (forward.X * target.Y)) / determinant;
        var z = ((right.X * target.Y) - (target.X * right.Y)) / determinant;
        var stick = Vector2.Normalize(new Vector2(x, z));
        return new Vector2(stick.X, -stick.Y);
    }

    private void Lift(ref bool down, int finger)
    {
        if (down)
        {
            _input.EndTouch(finger);
            down = false;
        }
    }

    private static Vector2 Centre(ScreenRect rect) => new(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));

}
