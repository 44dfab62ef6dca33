using System.Diagnostics.CodeAnalysis;
using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

/// <summary>
/// A handle to a playing tween. The tween behind it is reused once it completes or is killed;
/// from then on the handle is inactive and every call on it does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenCore? _core;
    private readonly int _generation;

    internal Tween(TweenCore core)
    {
        _core = core;
        _generation = core.Generation;
    }

    /// <summary>True from creation until the tween completes or is killed.</summary>
    public bool IsActive => TryGetPlaying(out _);

    /// <summary>Length in seconds; 0 once inactive.</summary>
    public float Duration => TryGetPlaying(out var core) ? core.Duration : 0f;

    /// <summary>Seconds played so far; 0 once inactive.</summary>
    public float Elapsed => TryGetPlaying(out var core) ? core.Elapsed : 0f;

    /// <summary>Sets the action run once the tween reaches its end (not when it is killed); replaces an earlier one.</summary>
    public Tween OnComplete(Action callback)
    {
        if (TryGetPlaying(out var core))
        {
            core.Completed = callback;
        }

        return this;
    }

    /// <summary>Sets the curve of the tween.</summary>
    public Tween SetEase(Ease ease)
    {
        if (TryGetPlaying(out var core))
        {
            core.Ease = ease;
        }

        return this;
    }

    /// <summary>Plays on unscaled time (the time scale does not slow it); ignored inside a sequence.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (TryGetPlaying(out var core))
        {
            core.IgnoreTimeScale = ignore;
        }

        return this;
    }

    /// <summary>Sets the key that <see cref="TweenRunner.Kill(object)"/> matches.</summary>
    public Tween SetTarget(object target)
    {
        if (TryGetPlaying(out var core))
        {
            core.Target = target;
        }

        return this;
    }

    /// <summary>Ties the tween to a scene object: once it is destroyed the tween stops (quietly in safe mode).</summary>
    public Tween SetOwner(SceneObject owner)
    {
        if (TryGetPlaying(out var core))
        {
            core.Lifetime = owner;
        }

        return this;
    }

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill()
    {
        if (TryGetPlaying(out var core))
        {
            if (core.IsNested)
            {
                throw new InvalidOperationException("A tween inside a sequence is stopped with its sequence.");
            }

            TweenRunner.Stop(core);
        }
    }

    internal bool TryGetPlaying([NotNullWhen(true)] out TweenCore? core)
    {
        core = _core;
        return core is not null && core.Generation == _generation && core.IsPlaying;
    }
}
