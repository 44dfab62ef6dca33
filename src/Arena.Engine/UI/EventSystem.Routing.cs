/*
 * Carries each pointer from press to release and calls the handlers on the scene object it went
 * down on. Press picks that object once and keeps the pointer's data in _pressed; Move and Release
 * find the data by pointer id, so drags and the release reach the pressed object wherever the
 * pointer is by then. Forget ends the press and puts the data on _spare for a later Press. An
 * exception from a handler is reported and the remaining components still get the event.
 */
using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>Press, drag and release of one pointer, and delivery to the pressed object's handlers.</summary>
public sealed partial class EventSystem
{
    private void Press(int pointerId, Vector2 position)
    {
        // An id has at most one entry in _pressed, as Find returns the first match; an earlier
        // press under this id is dropped without a pointer-up.
        if (Find(pointerId) is { } stale)
        {
            Forget(stale);
        }

        var data = _spare.Count > 0 ? _spare.Pop() : new PointerEventData();
        data.PointerId = pointerId;
        data.Position = position;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.PointerPress = TargetAt(position);
        // A press that finds no target, or a locked one, is not recorded, so later moves and the
        // release of that pointer do nothing.
        if (data.PointerPress is null || !CanvasGroupChain.Interactable(data.PointerPress.Transform))
        {
            data.PointerPress = null;
            _spare.Push(data);
            return;
        }

        _pressed.Add(data);
        Deliver(data, static (c, d) => (c as IPointerDownHandler)?.OnPointerDown(d));
    }

    private void Move(int pointerId, Vector2 position)
    {
        // An unchanged position raises no drag. Going from (10, 10) to (13, 14) gives a delta of
        // (3, 4).
        if (Find(pointerId) is not { } data || position == data.Position)
        {
            return;
        }

        data.Delta = position - data.Position;
        data.Position = position;
        Deliver(data, static (c, d) => (c as IDragHandler)?.OnDrag(d));
    }

    private void Release(int pointerId, Vector2 position)
    {
        // Handlers get the last stretch as a drag before the up, and Position is then the release
        // point.
        Move(pointerId, position);
        if (Find(pointerId) is not { } data)
        {
            return;
        }

        Deliver(data, static (c, d) => (c as IPointerUpHandler)?.OnPointerUp(d));
        // Up must come before click: Button decides in its up handler whether a click counts. Both
        // ends resolve through HandlerObject, so pressing a button's icon and releasing over its
        // label still clicks.
        if (data.PointerPress is { } pressed && TargetAt(position) == pressed)
        {
            Deliver(data, static (c, d) => (c as IPointerClickHandler)?.OnPointerClick(d));
        }

        Forget(data);
    }

    // Lost: destroyed, inactive itself or through an ancestor, locked by a canvas group, or left
    // without an enabled handler. Its finger is still down, but nothing hears that finger again.
    private static bool IsLost(SceneObject target) =>
        !target.IsAlive()
        || !target.ActiveInHierarchy
        || !CanvasGroupChain.Interactable(target.Transform)
        || !HasHandler(target);

    // A release must reach the handlers of an element that was just hidden or disabled, so this
    // delivery alone ignores the active and enabled flags.
    private void DeliverRelease(PointerEventData data)
    {
        if (data.PointerPress is not { } target || !target.IsAlive())
        {
            return;
        }

        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is not IPointerUpHandler handler || components[i].IsDestroyed)
            {
                continue;
            }

            try
            {
                handler.OnPointerUp(data);
            }
            catch (Exception e)
            {
                _report(e);
            }
        }
    }

    /// <summary>
    /// Only the first hit counts: if neither it nor an ancestor has a handler, the result is null,
    /// even with other hits behind it.
    /// </summary>
    private SceneObject? TargetAt(Vector2 position)
    {
        RaycastAll(position, _hits);
        var target = _hits.Count > 0 ? HandlerObject(_hits[0].SceneObject) : null;
        _hits.Clear();
        return target;
    }

    private static SceneObject? HandlerObject(SceneObject hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler(t.SceneObject))
            {
                return t.SceneObject;
            }
        }

        return null;
    }

    private static bool HasHandler(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // The enabled check applies to all four interfaces, since the or-pattern is a single
            // operand of the &&.
            if (components[i] is IPointerDownHandler or IDragHandler or IPointerUpHandler or IPointerClickHandler
                && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    private void Deliver(PointerEventData data, Action<Component, PointerEventData> handler)
    {
        if (data.PointerPress is not { } target || !target.IsAlive())
        {
            return;
        }

        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            // Read anew for each component, so a handler that disables a later one keeps the event
            // from it.
            if (!components[i].IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                handler(components[i], data);
            }
            catch (Exception e)
            {
                _report(e);
            }
        }
    }

    private PointerEventData? Find(int pointerId)
    {
        foreach (var data in _pressed)
        {
            if (data.PointerId == pointerId)
            {
                return data;
            }
        }

        return null;
    }

    private void Forget(PointerEventData data)
    {
        _pressed.Remove(data);
        // A spare must not keep a scene object alive. Handlers that hold on to the data see it
        // cleared here and refilled by a later press.
        data.PointerPress = null;
        _spare.Push(data);
    }
}
