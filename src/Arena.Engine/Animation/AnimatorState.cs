using Arena.Engine.Rendering;

namespace Arena.Engine.Animation;

/// <summary>A named animation: sprite frames shown at a frame rate, once or in a loop.</summary>
public sealed class AnimatorState
{
    private readonly Sprite[] _frames;

    /// <summary>A state of the frames in order, at <paramref name="frameRate"/> frames per second.</summary>
    public AnimatorState(string name, IReadOnlyList<Sprite> frames, float frameRate = 12f, bool loop = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(frames);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameRate);
        if (frames.Count == 0)
        {
            throw new ArgumentException($"State '{name}' needs at least one frame.", nameof(frames));
        }

        Name = name;
        NameHash = Animator.StringToHash(name);
        _frames = frames.ToArray();
        FrameRate = frameRate;
        Loop = loop;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary><see cref="Animator.StringToHash"/> of the name.</summary>
    public int NameHash { get; }

    /// <summary>The frames in order.</summary>
    public IReadOnlyList<Sprite> Frames => _frames;

    /// <summary>Frames per second.</summary>
    public float FrameRate { get; }

    /// <summary>True to start over after the last frame; false to hold it.</summary>
    public bool Loop { get; }

    /// <summary>Seconds of one pass through the frames.</summary>
    public float Length => _frames.Length / FrameRate;

    /// <summary>The frame shown <paramref name="seconds"/> after the state began.</summary>
    public int FrameAt(float seconds)
    {
        var frame = (int)MathF.Floor(seconds * FrameRate);
        return Loop ? frame % _frames.Length : Math.Min(frame, _frames.Length - 1);
    }
}
