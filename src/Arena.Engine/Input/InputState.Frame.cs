using System.Numerics;
using Arena.Engine.Mathematics;

namespace Arena.Engine.Input;

/// <summary>The device side: what a backend or a script writes, and the per-frame bookkeeping.</summary>
public sealed partial class InputState
{
    /// <summary>How fast <see cref="GetAxis"/> moves towards the keys, in units per second.</summary>
    public const float AxisSensitivity = 3f;

    private bool _pointerHeld;
    private bool _pointerHeldBefore;
    private bool _pointerWentDown;
    private bool _pointerCameUp;
    private bool _hasPrimaryTouch;
    private int _primaryTouchId;
    private float _horizontal;
    private float _vertical;

    /// <summary>Device: the drawable area in pixels.</summary>
    public void SetScreenSize(Vector2 size) => ScreenSize = size;

    /// <summary>Device: where the mouse is, in screen pixels.</summary>
    public void SetMousePosition(Vector2 position) => MousePosition = position;

    /// <summary>
    /// Device: whether a mouse button is held now; stays until set again. A change counts as a press
    /// or a release at the mouse's position; a device that saw the button's events between frames
    /// reports them first with <see cref="AddMouseButtonEvent"/>, and this then only confirms the level.
    /// </summary>
    public void SetMouseButton(MouseButton button, bool held)
    {
        if (_buttons[(int)button] != held)
        {
            AddMouseButtonEvent(new MouseButtonEvent(button, held, MousePosition));
        }
    }

    /// <summary>
    /// Device: a press or release that happened since the last frame, reported in the order they
    /// happened, so a click that went down and up between two frames still counts. One that does not
    /// change the button (a press of a held button) is ignored, as are any beyond
    /// <see cref="MaxButtonEventsPerFrame"/>, though they still set the level.
    /// </summary>
    public void AddMouseButtonEvent(MouseButtonEvent buttonEvent)
    {
        var i = (int)buttonEvent.Button;
        if (_buttons[i] == buttonEvent.IsDown)
        {
            return;
        }

        _buttons[i] = buttonEvent.IsDown;
        if (buttonEvent.IsDown)
        {
            _buttonsWentDown[i] = true;
            _buttonPresses[i]++;
        }
        else
        {
            _buttonsCameUp[i] = true;
        }

        if (_buttonEvents.Count < MaxButtonEventsPerFrame)
        {
            _buttonEvents.Add(buttonEvent);
        }
    }

    /// <summary>Device: whether a key is held now; stays until set again.</summary>
    public void SetKey(Key key, bool held)
    {
        if (key != Key.None)
        {
            _keys[(int)key] = held;
        }
    }

    /// <summary>
    /// Device: one touch point of this frame. The list starts empty every frame, so a device adds
    /// every finger it sees, and one last time with <see cref="TouchPhase.Ended"/> when it lifts.
    /// A finger is reported as a touch only, never also as the mouse.
    /// </summary>
    public void AddTouch(Touch touch) => _touches.Add(touch);

    /// <summary>Keeps this frame's levels as the previous ones and empties the lists of button events and touches.</summary>
    internal void BeginFrame()
    {
        Array.Copy(_keys, _keysBefore, _keys.Length);
        Array.Clear(_buttonsWentDown);
        Array.Clear(_buttonsCameUp);
        _buttonEvents.Clear();
        _pointerHeldBefore = _pointerHeld;
        _touches.Clear();
    }

    /// <summary>Derives the primary pointer and eases the axes once the device has written the frame.</summary>
    internal void EndFrame(float unscaledDelta)
    {
        UpdatePointer();
        _pointerWentDown |= _pointerHeld && !_pointerHeldBefore;
        _pointerCameUp |= !_pointerHeld && _pointerHeldBefore;
        _horizontal = StepAxis(_horizontal, RawHorizontal(), unscaledDelta);
        _vertical = StepAxis(_vertical, RawVertical(), unscaledDelta);
    }

    private void UpdatePointer()
    {
        _pointerWentDown = false;
        _pointerCameUp = false;
        if (_hasPrimaryTouch)
        {
            var primary = FindTouch(_primaryTouchId);
            _hasPrimaryTouch = primary is { IsDown: true };
            _pointerHeld = _hasPrimaryTouch;
            if (primary is { } seen)
            {
                PointerPosition = seen.Position;
            }

            return;
        }

        // A finger becomes primary only as it lands, so lifting the first of two fingers ends the
        // press instead of jumping the pointer to the other finger.
        foreach (var touch in _touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                _hasPrimaryTouch = true;
                _primaryTouchId = touch.Id;
                PointerId = touch.Id;
                PointerPosition = touch.Position;
                _pointerHeld = true;
                return;
            }
        }

        var mouseHeld = _buttons[(int)MouseButton.Left];
        _pointerHeld = mouseHeld && _touches.Count == 0;
        if (_touches.Count == 0)
        {
            // A click between two frames goes down and comes up though the button is not held in either.
            _pointerWentDown = _buttonsWentDown[(int)MouseButton.Left];
            _pointerCameUp = _buttonsCameUp[(int)MouseButton.Left] && (_pointerHeldBefore || _pointerWentDown);
        }

        if (_pointerHeld || _pointerWentDown || PointerId == MousePointerId)
        {
            PointerId = MousePointerId;
            PointerPosition = MousePosition;
        }
    }

    private Touch? FindTouch(int id)
    {
        foreach (var touch in _touches)
        {
            if (touch.Id == id)
            {
                return touch;
            }
        }

        return null;
    }

    private static float StepAxis(float current, float target, float delta)
    {
        if (current * target < 0f)
        {
            current = 0f;
        }

        return EngineMath.MoveTowards(current, target, AxisSensitivity * delta);
    }
}
