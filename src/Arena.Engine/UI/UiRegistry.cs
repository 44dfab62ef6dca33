using System.Numerics;
using Arena.Engine.Input;

namespace Arena.Engine.UI;

/// <summary>
/// The live canvases of the engine in draw order, for the backend to draw and the event system to
/// hit. Canvases add themselves when created and leave when destroyed.
/// </summary>
public sealed class UiRegistry
{
    private readonly List<Canvas> _canvases = new();
    private readonly InputState _input;
    private bool _orderChanged;
    private int _created;

    /// <summary>Creates a registry whose screen size is the one the input device reports.</summary>
    public UiRegistry(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        _input = input;
    }

    /// <summary>The screen every canvas covers, in pixels.</summary>
    public Vector2 ScreenSize => _input.ScreenSize;

    /// <summary>Live canvases, lowest <see cref="Canvas.SortOrder"/> first (drawn first, hit last).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (_orderChanged)
            {
                SortByOrder();
            }

            return _canvases;
        }
    }

    internal int Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        _orderChanged = true;
        return _created++;
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void MarkOrderChanged() => _orderChanged = true;

    // Insertion sort: stable, no allocation, and the list is short and almost always sorted.
    private void SortByOrder()
    {
        _orderChanged = false;
        for (var i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], canvas))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }

            _canvases[j + 1] = canvas;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortOrder > b.SortOrder || (a.SortOrder == b.SortOrder && a.CreationIndex > b.CreationIndex);
}
