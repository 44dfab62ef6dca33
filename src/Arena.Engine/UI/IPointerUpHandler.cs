namespace Arena.Engine.UI;

/// <summary>A component that hears a pointer pressed on its object come up, wherever it is released.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer pressed on the object came up.</summary>
    void OnPointerUp(PointerEventData eventData);
}
