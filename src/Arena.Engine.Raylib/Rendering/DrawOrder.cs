namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// How queued renderers are ordered: opaque ones by sorting order, transparent ones and those drawn
/// over the scene back to front within it. Kept as ready-made delegates: sorting with an <see cref="IComparer{T}"/> would make one each time.
/// </summary>
internal static class DrawOrder
{
    public static readonly Comparison<DrawItem> Opaque = CompareOpaque;

    public static readonly Comparison<DrawItem> Transparent = CompareTransparent;

    private static int CompareOpaque(DrawItem x, DrawItem y)
    {
        var order = x.SortingOrder.CompareTo(y.SortingOrder);

        // Creation order breaks ties, so equal items never swap from frame to frame.
        return order != 0 ? order : x.Sequence.CompareTo(y.Sequence);
    }

    private static int CompareTransparent(DrawItem x, DrawItem y)
    {
        var order = x.SortingOrder.CompareTo(y.SortingOrder);
        if (order != 0)
        {
            return order;
        }

        var depth = y.Depth.CompareTo(x.Depth);
        return depth != 0 ? depth : x.Sequence.CompareTo(y.Sequence);
    }
}
