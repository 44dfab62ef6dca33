using Arena.Engine.Scenes;
using R3;

namespace Arena.Engine.UI;

/// <summary>
/// A pressable element. It needs a graphic on its object or below it to be hit. It reports every
/// pointer on its own: each pointer pressed on it raises <see cref="PointerDown"/>, the release of
/// such a pointer (wherever it lands) <see cref="PointerUp"/>, and a release over the button
/// <see cref="Clicked"/>. While not interactable (itself or through a canvas group) it takes no new
/// press and no click, but a pointer it reported down is still reported up, so the two always pair.
/// The streams complete when the button is destroyed, which ends their subscriptions.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly Subject<Unit> _clicked = new();
    private readonly Subject<PointerEventData> _pointerDown = new();
    private readonly Subject<PointerEventData> _pointerUp = new();
    private readonly List<int> _down = new(2);
    private bool _releasedFromPress;

    /// <summary>False makes the button ignore pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True when the button and every canvas group above it are interactable.</summary>
    public bool IsInteractable => Interactable && CanvasGroupChain.Interactable(Transform);

    /// <summary>A pointer pressed on the button was released over it.</summary>
    public Observable<Unit> Clicked => _clicked;

    /// <summary>A pointer went down on the button.</summary>
    public Observable<PointerEventData> PointerDown => _pointerDown;

    /// <summary>A pointer pressed on the button came up.</summary>
    public Observable<PointerEventData> PointerUp => _pointerUp;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            _down.Add(eventData.PointerId);
            _pointerDown.OnNext(eventData);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData)
    {
        // The event system delivers a click right after the release of the same pointer.
        _releasedFromPress = _down.Remove(eventData.PointerId);
        if (_releasedFromPress)
        {
            _pointerUp.OnNext(eventData);
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (_releasedFromPress && IsInteractable)
        {
            _clicked.OnNext(Unit.Default);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _clicked.OnCompleted();
        _pointerDown.OnCompleted();
        _pointerUp.OnCompleted();
    }
}
