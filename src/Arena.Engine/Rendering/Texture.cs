namespace Arena.Engine.Rendering;

/// <summary>
/// An image the backend draws with. Each texture has an id unique within the run, so the backend
/// can cache what it uploads to the GPU; <see cref="BackendData"/> is the backend's own slot for that.
/// </summary>
public abstract class Texture
{
    private static int _lastId;

    /// <summary>Creates a texture of a known size.</summary>
    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Id = Interlocked.Increment(ref _lastId);
    }

    /// <summary>Unique within the run.</summary>
    public int Id { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>How it is sampled.</summary>
    public FilterMode Filter { get; set; } = FilterMode.Point;

    /// <summary>Whatever the backend keeps for this texture (its GPU handle); the engine never reads it.</summary>
    public object? BackendData { get; set; }
}
