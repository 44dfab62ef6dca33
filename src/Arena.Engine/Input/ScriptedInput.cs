using System.Numerics;

namespace Arena.Engine.Input;

/// <summary>
/// The headless host's input device: a test says what the player does and the next frame's input
/// stage reports it. A press is always seen for at least one frame, so a press and a release
/// scripted between two frames read as down in the next frame and up in the one after.
/// Positions are screen pixels, origin top-left, y down.
/// </summary>
public sealed class ScriptedInput : IInputDevice
{
    private readonly bool[] _keys = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _keysUnseen = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _buttons = new bool[Enum.GetValues<MouseButton>().Length];
    private readonly bool[] _buttonsUnseen = new bool[Enum.GetValues<MouseButton>().Length];
    private readonly List<MouseButtonEvent> _queued = new(InputState.MaxButtonEventsPerFrame);
    private readonly List<ScriptedTouch> _touches = new();
    private Vector2 _mousePosition;
    private Vector2 _screenSize = new(1280f, 720f);

    /// <summary>Resizes the screen.</summary>
    public void SetScreenSize(Vector2 size) => _screenSize = size;

    /// <summary>Moves the mouse to <paramref name="position"/> and holds button 0 there.</summary>
    public void PressPointer(Vector2 position)
    {
        _mousePosition = position;
        PressMouseButton(MouseButton.Left);
    }

    /// <summary>Moves the mouse, held or not.</summary>
    public void MovePointer(Vector2 position) => _mousePosition = position;

    /// <summary>Lets go of button 0 where the mouse is.</summary>
    public void ReleasePointer() => ReleaseMouseButton(MouseButton.Left);

    /// <summary>Presses button 0 at <paramref name="position"/> and lets go of it a frame later.</summary>
    public void TapPointer(Vector2 position)
    {
        PressPointer(position);
        ReleasePointer();
    }

    /// <summary>
    /// Presses button 0 at <paramref name="position"/> and lets go of it before the next frame, which
    /// reports both, as a window reports a click or a tap quicker than a frame: the button is never
    /// held. For a button that is up; a press of a held button counts for nothing.
    /// </summary>
    public void QuickClickPointer(Vector2 position)
    {
        QueueMouseButtonEvent(new MouseButtonEvent(MouseButton.Left, true, position));
        QueueMouseButtonEvent(new MouseButtonEvent(MouseButton.Left, false, position));
    }

    /// <summary>
    /// A press or release the next frame reports, after those queued before it, as a window reports
    /// what happened between two frames; the mouse ends where the last one happened.
    /// </summary>
    public void QueueMouseButtonEvent(MouseButtonEvent buttonEvent)
    {
        _mousePosition = buttonEvent.Position;
        _buttons[(int)buttonEvent.Button] = buttonEvent.IsDown;
        _queued.Add(buttonEvent);
    }

    /// <summary>Holds a mouse button down.</summary>
    public void PressMouseButton(MouseButton button)
    {
        _buttons[(int)button] = true;
        _buttonsUnseen[(int)button] = true;
    }

    /// <summary>Lets go of a mouse button.</summary>
    public void ReleaseMouseButton(MouseButton button) => _buttons[(int)button] = false;

    /// <summary>Holds a key down until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key)
    {
        _keys[(int)key] = true;
        _keysUnseen[(int)key] = true;
    }

    /// <summary>Lets go of a key.</summary>
    public void ReleaseKey(Key key) => _keys[(int)key] = false;

    /// <summary>Presses a key for one frame.</summary>
    public void TapKey(Key key)
    {
        HoldKey(key);
        ReleaseKey(key);
    }

    /// <summary>Puts finger <paramref name="id"/> on the screen.</summary>
    public void BeginTouch(int id, Vector2 position)
    {
        if (IndexOfTouch(id) >= 0)
        {
            throw new InvalidOperationException($"Touch {id} is already down.");
        }

        _touches.Add(new ScriptedTouch { Id = id, Position = position, PolledPosition = position });
    }

    /// <summary>Moves finger <paramref name="id"/>.</summary>
    public void MoveTouch(int id, Vector2 position)
    {
        var index = RequireTouch(id);
        var touch = _touches[index];
        touch.Position = position;
        _touches[index] = touch;
    }

    /// <summary>Lifts finger <paramref name="id"/>.</summary>
    public void EndTouch(int id)
    {
        var index = RequireTouch(id);
        var touch = _touches[index];
        touch.Lifted = true;
        _touches[index] = touch;
    }

    /// <inheritdoc />
    public void Poll(InputState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.SetScreenSize(_screenSize);
        state.SetMousePosition(_mousePosition);
        foreach (var buttonEvent in _queued)
        {
            state.AddMouseButtonEvent(buttonEvent);
        }

        _queued.Clear();
        for (var i = 0; i < _keys.Length; i++)
        {
            state.SetKey((Key)i, _keys[i] || _keysUnseen[i]);
            _keysUnseen[i] = false;
        }

        for (var i = 0; i < _buttons.Length; i++)
        {
            state.SetMouseButton((MouseButton)i, _buttons[i] || _buttonsUnseen[i]);
            _buttonsUnseen[i] = false;
        }

        PollTouches(state);
    }

    private void PollTouches(InputState state)
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            if (_touches[i].Ended)
            {
                _touches.RemoveAt(i);
            }
        }

        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            var phase = !touch.Seen ? TouchPhase.Began
                : touch.Lifted ? TouchPhase.Ended
                : touch.Position != touch.PolledPosition ? TouchPhase.Moved
                : TouchPhase.Stationary;
            state.AddTouch(new Touch(touch.Id, touch.Position, phase));
            touch.Seen = true;
            touch.Ended = phase == TouchPhase.Ended;
            touch.PolledPosition = touch.Position;
            _touches[i] = touch;
        }
    }

    private int IndexOfTouch(int id)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == id && !_touches[i].Lifted)
            {
                return i;
            }
        }

        return -1;
    }

    private int RequireTouch(int id)
    {
        var index = IndexOfTouch(id);
        return index >= 0 ? index : throw new InvalidOperationException($"Touch {id} is not down.");
    }
}
