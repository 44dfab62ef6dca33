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

    public GpuTexture Get(EngineTexture2D texture)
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
        return entry.Gpu;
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
        public WeakReference<EngineTexture2D> Owner { get; } = owner;

        public GpuTexture Gpu { get; } = gpu;

        public FilterMode Filter { get; set; } = FilterMode.Point;

        public float LastUsed { get; set; }
    }
}
