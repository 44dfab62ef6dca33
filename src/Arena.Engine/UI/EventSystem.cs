using System.Numerics;
using Arena.Engine.Input;
using Arena.Engine.Loop;

namespace Arena.Engine.UI;

/// <summary>
/// Routes pointers to UI at <see cref="LoopPhase.UiEvents"/>. A press goes to the top-most element
/// under it (its object or the nearest ancestor with a pointer handler); from then on that object
/// alone gets the pointer's drags and its release, wherever the pointer goes, and a click when the
/// release lands on it again. The mouse and every touch are separate pointers, each with its own
/// press. Handlers that are inactive or disabled hear nothing; one that throws is reported and the
/// others still run. An element under a canvas group that is not interactable takes no press, and a
/// pressed element that is hidden, destroyed, disabled or locked is released at once
/// (<see cref="ReleaseLostPresses"/>), as a touch screen's controls are when their panel goes away.
/// </summary>
public sealed partial class EventSystem : ILoopStage
{
    private readonly UiRegistry _registry;
    private readonly InputState _input;
    private readonly Action<Exception> _report;
    private readonly List<Graphic> _graphics = new();
    private readonly List<RaycastResult> _hits = new();
    private readonly List<PointerEventData> _pressed = new();
    private readonly Stack<PointerEventData> _spare = new();

    /// <summary>Routes the pointers of <paramref name="input"/> to the canvases of <paramref name="registry"/>.</summary>
    public EventSystem(UiRegistry registry, InputState input, Action<Exception> report)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(report);
        _registry = registry;
        _input = input;
        _report = report;
    }

    /// <summary>
    /// Replaces the contents of <paramref name="results"/> with every UI element under the screen
    /// point, top-most first: canvases by descending sort order, within a canvas later siblings and
    /// deeper children first. Graphics that are no raycast target, inactive, disabled or under a
    /// canvas group that does not block raycasts are not hit.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var canvases = _registry.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            canvas.GetGraphicsInDrawOrder(_graphics);
            for (var j = _graphics.Count - 1; j >= 0; j--)
            {
                if (_graphics[j].IsHitBy(screenPoint))
                {
                    results.Add(new RaycastResult(_graphics[j], canvas, screenPoint));
                }
            }
        }

        _graphics.Clear();
    }

    /// <summary>As <see cref="RaycastAll(Vector2, List{RaycastResult})"/> at the record's <see cref="PointerEventData.Position"/>.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        RaycastAll(eventData.Position, results);
    }

    /// <summary>
    /// Ends every press whose element became inactive (itself or through an ancestor), was
    /// destroyed, lost its enabled pointer handlers or came under a canvas group that is not
    /// interactable. Its pointer-up handlers hear the release at the pointer's last position even
    /// though the element no longer takes events, no click follows, and the rest of that pointer's
    /// press (moves, release) goes to nobody. The engine runs it at the input and render phases and
    /// before routing, so no physics step reads a press held on a hidden element.
    /// </summary>
    public void ReleaseLostPresses()
    {
        for (var i = _pressed.Count - 1; i >= 0; i--)
        {
            var data = _pressed[i];
            if (data.PointerPress is { } target && IsLost(target))
            {
                DeliverRelease(data);
                Forget(data);
            }
        }
    }

    /// <inheritdoc />
    public void Run()
    {
        ReleaseLostPresses();
        // Every press and release of the frame in order, so a click quicker than a frame still
        // presses, releases and clicks; then a held button drags to where the mouse is now.
        var buttonEvents = _input.MouseButtonEvents;
        for (var i = 0; i < buttonEvents.Count; i++)
        {
            var buttonEvent = buttonEvents[i];
            if (buttonEvent.Button != MouseButton.Left)
            {
                continue;
            }

            if (buttonEvent.IsDown)
            {
                Press(InputState.MousePointerId, buttonEvent.Position);
            }
            else
            {
                Release(InputState.MousePointerId, buttonEvent.Position);
            }
        }

        if (_input.GetMouseButton(MouseButton.Left))
        {
            Move(InputState.MousePointerId, _input.MousePosition);
        }

        var touches = _input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(touch.Id, touch.Position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    Release(touch.Id, touch.Position);
                    break;
                default:
                    Move(touch.Id, touch.Position);
                    break;
            }
        }
    }
}
