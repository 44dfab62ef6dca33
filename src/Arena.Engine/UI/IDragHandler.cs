namespace Arena.Engine.UI;

/// <summary>A component that follows a pointer pressed on its object while it moves, wherever it goes.</summary>
public interface IDragHandler
{
    /// <summary>The pointer pressed on the object moved.</summary>
    void OnDrag(PointerEventData eventData);
}
