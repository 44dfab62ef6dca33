namespace Arena.Engine.UI;

/// <summary>A component that hears a click: a pointer pressed and released over its object.</summary>
public interface IPointerClickHandler
{
    /// <summary>The pointer pressed on the object was released over it.</summary>
    void OnPointerClick(PointerEventData eventData);
}
