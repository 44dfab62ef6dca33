using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Content.Interface.Layout;

/// <summary>
/// Lines this object's children up in a row centred in its rectangle, in child order, every frame
/// before drawing: the game spawns wave markers and boss slots under it one by one and leaves their
/// arrangement to the parent. A row longer than the rectangle is scaled down to fit; a backing plate,
/// when given, is stretched to the row's length. Children are taken to be of one size.
/// </summary>
public sealed class RowLayout : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private readonly List<RectTransform> _items = new();
    private RectTransform? _area;

    /// <summary>Gap between neighbours, in reference pixels.</summary>
    public float Spacing { get; init; }

    /// <summary>A plate behind the row whose width follows the row's length, or null.</summary>
    public RectTransform? Backing { get; init; }

    /// <summary>How far the backing reaches past the first and last child.</summary>
    public float BackingPadding { get; init; }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        _area ??= SceneObject.GetComponent<RectTransform>();
        // Each child's element is looked up once per frame, for both the measuring and the placing.
        var children = Transform.Children;
        _items.Clear();
        var itemWidth = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (Item(children[i]) is { } item)
            {
                _items.Add(item);
                itemWidth = MathF.Max(itemWidth, item.SizeDelta.X);
            }
        }

        var count = _items.Count;

        var length = count == 0 ? 0f : (count * itemWidth) + ((count - 1) * Spacing);
        var available = _area.IsAlive() ? _area.Size.X : length;
        var scale = length > available && length > 0f ? available / length : 1f;
        var step = (itemWidth + Spacing) * scale;
        var first = -(count - 1) * 0.5f * step;
        for (var index = 0; index < count; index++)
        {
            var item = _items[index];
            item.AnchorMin = Middle;
            item.AnchorMax = Middle;
            item.Pivot = Middle;
            item.AnchoredPosition = new Vector2(first + (index * step), 0f);
            item.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        if (Backing.IsAlive())
        {
            Backing.SizeDelta = new Vector2((length * scale) + (BackingPadding * 2f), Backing.SizeDelta.Y);
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Arrange();

    private static RectTransform? Item(Transform child) =>
        child.SceneObject.IsAlive() && child.SceneObject.ActiveSelf ? child.SceneObject.GetComponent<RectTransform>() : null;
}
