using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

/// <summary>
/// A handle to a sequence: tweens and pauses played one after another, linearly as a whole.
/// Build it in the frame it is made; it starts playing in the next frame and cannot grow after.
/// </summary>
public readonly struct Sequence
{
    private readonly SequenceTween? _core;
    private readonly int _generation;

    internal Sequence(SequenceTween core)
    {
        _core = core;
        _generation = core.Generation;
    }

    /// <summary>True from creation until the sequence completes or is killed.</summary>
    public bool IsActive => TryGetPlaying(out _);

    /// <summary>Total length in seconds; 0 once inactive.</summary>
    public float Duration => TryGetPlaying(out var core) ? core.Duration : 0f;

    /// <summary>Adds a tween after everything appended so far; the sequence now drives it.</summary>
    public Sequence Append(Tween tween)
    {
        if (!TryGetPlaying(out var core))
        {
            return this;
        }

        if (!tween.TryGetPlaying(out var nested) || nested.IsNested || nested.HasBegun || nested is SequenceTween)
        {
            throw new InvalidOperationException("Only a new, playing tween that no sequence holds can be appended.");
        }

        core.Append(nested);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> after everything appended so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (TryGetPlaying(out var core))
        {
            core.AppendInterval(seconds);
        }

        return this;
    }

    /// <summary>Sets the action run once the whole sequence has played.</summary>
    public Sequence OnComplete(Action callback)
    {
        if (TryGetPlaying(out var core))
        {
            core.Completed = callback;
        }

        return this;
    }

    /// <summary>Plays on unscaled time.</summary>
    public Sequence SetIgnoreTimeScale(bool ignore = true)
    {
        if (TryGetPlaying(out var core))
        {
            core.IgnoreTimeScale = ignore;
        }

        return this;
    }

    /// <summary>Sets the key that <see cref="TweenRunner.Kill(object)"/> matches.</summary>
    public Sequence SetTarget(object target)
    {
        if (TryGetPlaying(out var core))
        {
            core.Target = target;
        }

        return this;
    }

    /// <summary>Ties the sequence to a scene object: once it is destroyed the sequence stops.</summary>
    public Sequence SetOwner(SceneObject owner)
    {
        if (TryGetPlaying(out var core))
        {
            core.Lifetime = owner;
        }

        return this;
    }

    /// <summary>Stops the sequence and its tweens where they are, without completing them.</summary>
    public void Kill()
    {
        if (TryGetPlaying(out var core))
        {
            TweenRunner.Stop(core);
        }
    }

    private bool TryGetPlaying(out SequenceTween core)
    {
        core = _core!;
        return _core is not null && _core.Generation == _generation && _core.IsPlaying;
    }
}
