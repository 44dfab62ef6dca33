using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Reorders a pass's queued renderers so sprites of one texture follow one another, since rlgl
/// starts a new draw at every change of texture. A sprite only moves ahead of a renderer when no
/// pixel can tell: their footprints on screen are apart, or both are hard-edged (each drawn pixel
/// simply replaces what is there) and one is nearer than the other everywhere they meet, so the
/// depth test alone picks the same winner in either order. A shape is a draw of its own that
/// nothing moves across.
/// </summary>
internal sealed class SpriteRuns
{
    private const int ReservedItems = 512;

    // Earlier renderers one sprite is checked against before it stays where it is: bounds the work in a crowd.
    private const int MaxChecks = 96;

    // Footprints are widened by this many pixels, far more than the GPU's rounding can differ from ours.
    private const float MarginPixels = 2f;

    // A corner this close to the eye's plane (or behind it) has no place on screen worth trusting.
    private const float MinClipW = 1e-4f;

    // Nearer by less than this in the depth buffer's 0-to-1 range could be a tie once stored (several steps even of a 16-bit buffer).
    private const float DepthGap = 1e-4f;

    // A quad seen this close to edge-on has no depth slope worth trusting.
    private const float MinScreenArea = 1e-7f;

    private DrawItem[] _items = new DrawItem[ReservedItems];
    private Footprint[] _footprints = new Footprint[ReservedItems];
    private int[] _next = new int[ReservedItems];
    private Run[] _runs = new Run[ReservedItems];
    private int _count;
    private int _runCount;
    private Matrix4x4 _toClip;
    private Vector2 _margin;

    /// <summary>Starts a pass seen through <paramref name="toClip"/> (world to clip space, depth 0 to 1) on an area of the given size in pixels.</summary>
    public void Begin(Matrix4x4 toClip, float widthPixels, float heightPixels)
    {
        _toClip = toClip;
        _margin = new Vector2(
            2f * MarginPixels / MathF.Max(widthPixels, 1f),
            2f * MarginPixels / MathF.Max(heightPixels, 1f));
        _count = 0;
        _runCount = 0;
    }

    /// <summary>
    /// Queues a sprite drawn with <paramref name="texture"/> over <paramref name="quad"/>;
    /// <paramref name="hardEdged"/> when every pixel it draws is fully solid.
    /// </summary>
    public void AddSprite(DrawItem item, uint texture, bool hardEdged, in SpriteQuad quad)
    {
        var footprint = FootprintOf(quad, hardEdged);
        var index = Store(item, footprint);
        var target = RunToJoin(texture, footprint);
        if (target < 0)
        {
            StartRun(index, texture, true, footprint);
        }
        else
        {
            ref var run = ref _runs[target];
            _next[run.Tail] = index;
            run.Tail = index;
            run.Footprint = Footprint.Union(run.Footprint, footprint);
        }
    }

    /// <summary>Queues a renderer that keeps its place: nothing queued after it moves ahead of it.</summary>
    public void AddFixed(DrawItem item)
    {
        var index = Store(item, Footprint.Everywhere);
        StartRun(index, 0, false, Footprint.Everywhere);
    }

    /// <summary>Writes the pass's order into <paramref name="order"/>, which gets what was queued.</summary>
    public void CopyTo(List<DrawItem> order)
    {
        order.Clear();
        for (var r = 0; r < _runCount; r++)
        {
            for (var i = _runs[r].Head; i >= 0; i = _next[i])
            {
                order.Add(_items[i]);
            }
        }
    }

    // The latest run of the same texture that every run after it leaves room to move past, or −1.
    private int RunToJoin(uint texture, in Footprint footprint)
    {
        var checks = 0;
        for (var r = _runCount - 1; r >= 0; r--)
        {
            ref var run = ref _runs[r];
            if (run.Joinable && run.Texture == texture)
            {
                return r;
            }

            if (++checks > MaxChecks)
            {
                return -1;
            }

            if (!footprint.Overlaps(run.Footprint))
            {
                continue;
            }

            for (var i = run.Head; i >= 0; i = _next[i])
            {
                if (++checks > MaxChecks || !footprint.CanSwapWith(_footprints[i]))
                {
                    return -1;
                }
            }
        }

        return -1;
    }

    private int Store(DrawItem item, in Footprint footprint)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _footprints, _count * 2);
            Array.Resize(ref _next, _count * 2);
        }

        _items[_count] = item;
        _footprints[_count] = footprint;
        _next[_count] = -1;
        return _count++;
    }

    private void StartRun(int index, uint texture, bool joinable, in Footprint footprint)
    {
        if (_runCount == _runs.Length)
        {
            Array.Resize(ref _runs, _runCount * 2);
        }

        _runs[_runCount++] = new Run { Head = index, Tail = index, Texture = texture, Joinable = joinable, Footprint = footprint };
    }

    private Footprint FootprintOf(in SpriteQuad quad, bool hardEdged)
    {
        if (!Project(quad.BottomLeft, out var a) || !Project(quad.BottomRight, out var b)
            || !Project(quad.TopRight, out var c) || !Project(quad.TopLeft, out var d))
        {
            return Footprint.Everywhere;
        }

        var min = Vector2.Min(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Min(c.AsVector2(), d.AsVector2())) - _margin;
        var max = Vector2.Max(Vector2.Max(a.AsVector2(), b.AsVector2()), Vector2.Max(c.AsVector2(), d.AsVector2())) + _margin;
        var depth = hardEdged ? DepthPlane.Through(a, b, d) : DepthPlane.None;
        return new Footprint(min, max, depth);
    }

    // The corner on screen (normalised device coordinates) with its depth-buffer value, if it is in front of the eye.
    private bool Project(Vector3 corner, out Vector3 screen)
    {
        var clip = Vector4.Transform(new Vector4(corner, 1f), _toClip);
        if (!(clip.W > MinClipW))
        {
            screen = default;
            return false;
        }

        screen = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return true;
    }

    private struct Run
    {
        public int Head;
        public int Tail;
        public uint Texture;
        public bool Joinable;
        public Footprint Footprint;
    }

    // A flat quad's depth on screen, depth = X·x + Y·y + Z; absent for a sprite whose pixels may blend.
    private readonly record struct DepthPlane(bool IsKnown, Vector3 Slope)
    {
        public static readonly DepthPlane None = new(false, Vector3.Zero);

        public static DepthPlane Through(Vector3 origin, Vector3 p, Vector3 q)
        {
            var u = p - origin;
            var v = q - origin;
            var area = (u.X * v.Y) - (u.Y * v.X);
            if (!(MathF.Abs(area) > MinScreenArea))
            {
                return None;
            }

            var x = ((u.Z * v.Y) - (v.Z * u.Y)) / area;
            var y = ((v.Z * u.X) - (u.Z * v.X)) / area;
            var slope = new Vector3(x, y, origin.Z - (x * origin.X) - (y * origin.Y));
            return float.IsFinite(slope.X) && float.IsFinite(slope.Y) && float.IsFinite(slope.Z) ? new DepthPlane(true, slope) : None;
        }

        public float At(float x, float y) => (Slope.X * x) + (Slope.Y * y) + Slope.Z;
    }

    // A box on screen, in normalised device coordinates, holding every pixel a renderer can touch.
    private readonly record struct Footprint(Vector2 Min, Vector2 Max, DepthPlane Depth)
    {
        public static readonly Footprint Everywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity), DepthPlane.None);

        public static Footprint Union(in Footprint a, in Footprint b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max), DepthPlane.None);

        public bool Overlaps(in Footprint other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

        // Whether drawing the two in either order leaves every pixel the same.
        public bool CanSwapWith(in Footprint other)
        {
            if (!Overlaps(other))
            {
                return true;
            }

            if (!Depth.IsKnown || !other.Depth.IsKnown)
            {
                return false;
            }

            // The difference of two planes is itself flat, so over the shared box it stays between its values at the corners.
            var min = Vector2.Max(Min, other.Min);
            var max = Vector2.Min(Max, other.Max);
            var a = Depth.At(min.X, min.Y) - other.Depth.At(min.X, min.Y);
            var b = Depth.At(max.X, min.Y) - other.Depth.At(max.X, min.Y);
            var c = Depth.At(min.X, max.Y) - other.Depth.At(min.X, max.Y);
            var d = Depth.At(max.X, max.Y) - other.Depth.At(max.X, max.Y);
            return (a > DepthGap && b > DepthGap && c > DepthGap && d > DepthGap)
                || (a < -DepthGap && b < -DepthGap && c < -DepthGap && d < -DepthGap);
        }
    }
}
