namespace Arena.Engine.UI;

/// <summary>A component that hears a pointer go down on its object.</summary>
public interface IPointerDownHandler
{
    /// <summary>A pointer went down over the object.</summary>
    void OnPointerDown(PointerEventData eventData);
}
