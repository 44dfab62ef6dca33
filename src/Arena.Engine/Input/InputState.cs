using System.Numerics;

namespace Arena.Engine.Input;

/// <summary>
/// What the player does this frame: keys, mouse buttons, touches, the primary pointer and the
/// keyboard axes. A device fills it once per frame at the input phase; game code only reads it.
/// Positions are screen pixels with the origin at the top-left corner and y growing downwards,
/// the same space the UI lays itself out in.
/// </summary>
public sealed partial class InputState
{
    /// <summary>The <see cref="PointerId"/> of the mouse; touches use their own ids.</summary>
    public const int MousePointerId = -1;

    /// <summary>How many mouse button events one frame keeps; a device drops any beyond, keeping the buttons' levels.</summary>
    public const int MaxButtonEventsPerFrame = 32;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int ButtonCount = Enum.GetValues<MouseButton>().Length;

    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _keysBefore = new bool[KeyCount];
    private readonly bool[] _buttons = new bool[ButtonCount];
    private readonly bool[] _buttonsWentDown = new bool[ButtonCount];
    private readonly bool[] _buttonsCameUp = new bool[ButtonCount];
    private readonly long[] _buttonPresses = new long[ButtonCount];
    private readonly List<MouseButtonEvent> _buttonEvents = new(MaxButtonEventsPerFrame);
    private readonly List<Touch> _touches = new(10);

    /// <summary>Size of the screen (the window's drawable area) in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280f, 720f);

    /// <summary>Where the mouse is, in screen pixels.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>
    /// This frame's presses and releases of the mouse buttons, in the order they happened. A quick
    /// click that went down and up between two frames is here as both, though the button is not held.
    /// </summary>
    public IReadOnlyList<MouseButtonEvent> MouseButtonEvents => _buttonEvents;

    /// <summary>The touch points of this frame, including those that ended this frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Number of touch points this frame.</summary>
    public int TouchCount => _touches.Count;

    /// <summary>Where the primary pointer is (the first touch, or else the mouse); kept after release.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Which pointer is primary: <see cref="MousePointerId"/> or the id of the touch.</summary>
    public int PointerId { get; private set; } = MousePointerId;

    /// <summary>The primary pointer went down this frame, even if it came up again before the frame.</summary>
    public bool PointerWentDown => _pointerWentDown;

    /// <summary>The primary pointer is down this frame, including the frame it went down.</summary>
    public bool PointerHeld => _pointerHeld;

    /// <summary>The primary pointer came up this frame, even if it went down again before the frame.</summary>
    public bool PointerCameUp => _pointerCameUp;

    /// <summary>The key is held this frame.</summary>
    public bool GetKey(Key key) => _keys[(int)key];

    /// <summary>The key went down this frame.</summary>
    public bool GetKeyDown(Key key) => _keys[(int)key] && !_keysBefore[(int)key];

    /// <summary>The key came up this frame.</summary>
    public bool GetKeyUp(Key key) => !_keys[(int)key] && _keysBefore[(int)key];

    /// <summary>The mouse button is held this frame.</summary>
    public bool GetMouseButton(MouseButton button) => _buttons[(int)button];

    /// <summary>The mouse button went down this frame, even if it came up again before the frame.</summary>
    public bool GetMouseButtonDown(MouseButton button) => _buttonsWentDown[(int)button];

    /// <summary>The mouse button came up this frame, even if it went down again before the frame.</summary>
    public bool GetMouseButtonUp(MouseButton button) => _buttonsCameUp[(int)button];

    /// <summary>
    /// How many times the mouse button has gone down since the engine started. Work that runs less
    /// often than once a frame (a physics step) compares it with the count it saw last, so a press
    /// in a frame it did not run in is not lost.
    /// </summary>
    public long GetMouseButtonPressCount(MouseButton button) => _buttonPresses[(int)button];

    /// <summary>The touch at <paramref name="index"/> of <see cref="Touches"/>.</summary>
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>
    /// A keyboard axis (<see cref="InputAxes"/>) in [−1, 1], easing towards the keys at
    /// <see cref="AxisSensitivity"/> units per second and snapping through zero on a reversal.
    /// </summary>
    public float GetAxis(string axisName) =>
        IsHorizontal(axisName) ? _horizontal : _vertical;

    /// <summary>A keyboard axis (<see cref="InputAxes"/>) without easing: −1, 0 or 1.</summary>
    public float GetAxisRaw(string axisName) =>
        IsHorizontal(axisName) ? RawHorizontal() : RawVertical();

    private static bool IsHorizontal(string axisName)
    {
        if (string.Equals(axisName, InputAxes.Horizontal, StringComparison.Ordinal))
        {
            return true;
        }

        if (string.Equals(axisName, InputAxes.Vertical, StringComparison.Ordinal))
        {
            return false;
        }

        throw new ArgumentException($"Input axis '{axisName}' is not set up.", nameof(axisName));
    }

    private float RawHorizontal() =>
        Direction(GetKey(Key.D) || GetKey(Key.RightArrow), GetKey(Key.A) || GetKey(Key.LeftArrow));

    private float RawVertical() =>
        Direction(GetKey(Key.W) || GetKey(Key.UpArrow), GetKey(Key.S) || GetKey(Key.DownArrow));

    private static float Direction(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);
}
