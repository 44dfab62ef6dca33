using Arena.Engine.Diagnostics;
using Arena.Engine.Rendering;
using Arena.Engine.Timing;
using Raylib_cs;
using EngineTexture2D = Arena.Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The GPU copies of the engine's pictures, by texture id: uploaded the first time one is drawn
/// (pixels made by code as they are, image files decoded), and released once the picture is gone
/// or has not been drawn for half a minute (it is uploaded again if it comes back). The wait is in
/// seconds, not frames, so a fast window does not drop and upload pictures more often than a slow one.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const float SweepEverySeconds = 2f;
    private const float UnusedSecondsBeforeRelease = 30f;

    private readonly ErrorLog _log;
    private readonly GameTime _time;
    private readonly Dictionary<int, Entry> _entries = new();
    // Room for a sweep's releases up front: a sweep comes every couple of seconds mid-fight.
    private readonly List<int> _released = new(64);
    private float _nextSweep = SweepEverySeconds;

    public TextureCache(ErrorLog log, GameTime time)
    {
        _log = log;
        _time = time;
    }

    public GpuTexture Get(EngineTexture2D texture) => EntryOf(texture).Gpu;

    /// <summary>
    /// The GPU copy of a sprite's texture, and whether the sprite is hard-edged under a cut-out at
    /// <paramref name="cutoff"/>: sampled without mixing in neighbours, and every pixel of its part of
    /// the texture either dropped by the cut-out or fully solid, so whatever is kept is drawn fully solid.
    /// </summary>
    public GpuTexture Get(Sprite sprite, float cutoff, out bool hardEdged)
    {
        var entry = EntryOf(sprite.Texture);
        hardEdged = entry.Filter == FilterMode.Point && entry.KeepsOnlySolid(sprite.Texture, sprite.Rect, cutoff);
        return entry.Gpu;
    }

    /// <summary>
    /// Whether every pixel of the texture is fully solid, so a solid-coloured shape drawn with it
    /// comes out the same with blending off (blending a fully solid pixel just replaces what is there).
    /// </summary>
    public bool IsSolid(EngineTexture2D texture) => EntryOf(texture).IsSolid(texture);

    private Entry EntryOf(EngineTexture2D texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var entry))
        {
            entry = new Entry(new WeakReference<EngineTexture2D>(texture), Upload(texture));
            _entries[texture.Id] = entry;
        }

        if (entry.Filter != texture.Filter)
        {
            entry.Filter = texture.Filter;
            RL.SetTextureFilter(entry.Gpu, texture.Filter == FilterMode.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        }

        entry.LastUsed = _time.UnscaledTime;
        return entry;
    }

    public void EndFrame()
    {
        var now = _time.UnscaledTime;
        if (now < _nextSweep)
        {
            return;
        }

        _nextSweep = now + SweepEverySeconds;
        foreach (var (id, entry) in _entries)
        {
            if (!entry.Owner.TryGetTarget(out _) || now - entry.LastUsed > UnusedSecondsBeforeRelease)
            {
                _released.Add(id);
            }
        }

        foreach (var id in _released)
        {
            RL.UnloadTexture(_entries[id].Gpu);
            _entries.Remove(id);
        }

        _released.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            RL.UnloadTexture(entry.Gpu);
        }

        _entries.Clear();
    }

    private unsafe GpuTexture Upload(EngineTexture2D texture)
    {
        GpuTexture gpu;
        if (texture.Pixels is { } pixels)
        {
            fixed (byte* data = pixels)
            {
                var id = Rlgl.LoadTexture(data, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                gpu = new GpuTexture
                {
                    Id = id,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
        }
        else
        {
            var file = texture.Image ?? throw new InvalidOperationException($"Texture '{texture.Name}' has neither pixels nor an image.");
            var image = RL.LoadImageFromMemory(Path.GetExtension(file.Path).ToLowerInvariant(), file.Bytes);
            gpu = RL.LoadTextureFromImage(image);
            RL.UnloadImage(image);
            if (gpu.Id == 0)
            {
                _log.Error($"Image '{file.Path}' could not be decoded; it draws as a blank.");
            }
        }

        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        RL.SetTextureFilter(gpu, TextureFilter.Point);
        return gpu;
    }

    private sealed class Entry(WeakReference<EngineTexture2D> owner, GpuTexture gpu)
    {
        // Per pixel corner, how many pixels above and to the left the cut-out keeps without being
        // solid: any rectangle's count in four lookups. Made the first time a sprite asks.
        private int[]? _keptSoft;
        private float _keptSoftCutoff;
        private bool? _solid;

        public WeakReference<EngineTexture2D> Owner { get; } = owner;

        public GpuTexture Gpu { get; } = gpu;

        public FilterMode Filter { get; set; } = FilterMode.Point;

        public float LastUsed { get; set; }

        // Decoded image files are taken as see-through somewhere: their pixels are not kept here.
        public bool IsSolid(EngineTexture2D texture) => _solid ??= texture.Pixels is { } pixels && AllSolid(pixels);

        /// <summary>
        /// Whether every pixel of <paramref name="rect"/>, and of the ring round it a lookup may round
        /// onto, is either dropped at <paramref name="cutoff"/> or fully solid.
        /// </summary>
        public bool KeepsOnlySolid(EngineTexture2D texture, ScreenRect rect, float cutoff)
        {
            if (texture.Pixels is not { } pixels)
            {
                // Decoded image files are taken as soft: their pixels are not kept here.
                return false;
            }

            if (_keptSoft is null || _keptSoftCutoff != cutoff)
            {
                _keptSoft = CountKeptSoft(pixels, texture.Width, texture.Height, cutoff);
                _keptSoftCutoff = cutoff;
            }

            var stride = texture.Width + 1;
            var left = Math.Clamp((int)MathF.Floor(rect.X) - 1, 0, texture.Width);
            var top = Math.Clamp((int)MathF.Floor(rect.Y) - 1, 0, texture.Height);
            var right = Math.Clamp((int)MathF.Ceiling(rect.X + rect.Width) + 1, 0, texture.Width);
            var bottom = Math.Clamp((int)MathF.Ceiling(rect.Y + rect.Height) + 1, 0, texture.Height);
            var count = _keptSoft[(bottom * stride) + right] - _keptSoft[(top * stride) + right]
                - _keptSoft[(bottom * stride) + left] + _keptSoft[(top * stride) + left];
            return count == 0;
        }

        private static bool AllSolid(byte[] pixels)
        {
            for (var i = 3; i < pixels.Length; i += 4)
            {
                if (pixels[i] != byte.MaxValue)
                {
                    return false;
                }
            }

            return true;
        }

        private static int[] CountKeptSoft(byte[] pixels, int width, int height, float cutoff)
        {
            var stride = width + 1;
            var table = new int[stride * (height + 1)];
            for (var y = 0; y < height; y++)
            {
                var row = 0;
                for (var x = 0; x < width; x++)
                {
                    var alpha = pixels[(((y * width) + x) * 4) + 3];
                    if (alpha < byte.MaxValue && alpha / 255f >= cutoff)
                    {
                        row++;
                    }

                    table[((y + 1) * stride) + x + 1] = table[(y * stride) + x + 1] + row;
                }
            }

            return table;
        }
    }
}
