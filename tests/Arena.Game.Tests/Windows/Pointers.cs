using Arena.Engine.UI;

namespace Arena.Game.Tests.Windows;

/// <summary>Presses buttons the way the event system does: down, up, then the click of that pointer.</summary>
internal static class Pointers
{
    public static void Down(Button button, int pointerId = 0) =>
        ((IPointerDownHandler)button).OnPointerDown(new PointerEventData { PointerId = pointerId });

    public static void Up(Button button, int pointerId = 0) =>
        ((IPointerUpHandler)button).OnPointerUp(new PointerEventData { PointerId = pointerId });

    public static void Click(Button button, int pointerId = 0)
    {
        Down(button, pointerId);
        Up(button, pointerId);
        ((IPointerClickHandler)button).OnPointerClick(new PointerEventData { PointerId = pointerId });
    }
}
