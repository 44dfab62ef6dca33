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
    private bool _hasPrimaryTouch;
    private int _primaryTouchId;
    private float _horizontal;
    private float _vertical;

    /// <summary>Device: the drawable area in pixels.</summary>
    public void SetScreenSize(Vector2 size) => ScreenSize = size;

    /// <summary>Device: where the mouse is, in screen pixels.</summary>
    public void SetMousePosition(Vector2 position) => MousePosition = position;

    /// <summary>Device: whether a mouse button is held now; stays until set again.</summary>
    public void SetMouseButton(MouseButton button, bool held) => _buttons[(int)button] = held;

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

    /// <summary>Keeps this frame's levels as the previous ones and empties the touch list.</summary>
    internal void BeginFrame()
    {
        Array.Copy(_keys, _keysBefore, _keys.Length);
        Array.Copy(_buttons, _buttonsBefore, _buttons.Length);
        _pointerHeldBefore = _pointerHeld;
        _touches.Clear();
    }

    /// <summary>Derives the primary pointer and eases the axes once the device has written the frame.</summary>
    internal void EndFrame(float unscaledDelta)
    {
        CountPresses();
        UpdatePointer();
        _horizontal = StepAxis(_horizontal, RawHorizontal(), unscaledDelta);
        _vertical = StepAxis(_vertical, RawVertical(), unscaledDelta);
    }

    private void CountPresses()
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            if (_buttons[i] && !_buttonsBefore[i])
            {
                _buttonPresses[i]++;
            }
        }
    }

    private void UpdatePointer()
    {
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
        if (_pointerHeld || PointerId == MousePointerId)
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
