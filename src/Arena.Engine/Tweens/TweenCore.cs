using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

/// <summary>
/// The pooled body of a tween. Public code holds a <see cref="Tween"/> handle instead, which goes
/// stale when the body is recycled. A subclass captures its start in <see cref="Begin"/>, writes its
/// value in <see cref="Apply"/> and drops every reference it holds in <see cref="Clear"/>.
/// </summary>
internal abstract class TweenCore
{
    private object? _lifetime;

    // A reused template copy is the same object in a new life: the tween ended with the old one.
    private int _lifetimeGeneration;

    // Summed float frame deltas drift by a few ulps; without this, 100 steps of 0.02 s fall short of 2 s.
    internal const float EndTolerance = 1e-4f;

    internal ITweenPool? Pool { get; set; }

    internal int Generation { get; private set; }

    internal TweenStatus Status { get; set; }

    internal bool IsNested { get; set; }

    internal bool HasBegun { get; private set; }

    internal long CreatedFrame { get; set; }

    internal float Duration { get; set; }

    internal float Elapsed { get; private set; }

    internal Ease Ease { get; set; }

    internal bool IgnoreTimeScale { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>The key that <see cref="TweenRunner.Kill(object)"/> matches.</summary>
    internal object? Target { get; set; }

    /// <summary>A component or scene object whose destruction ends the tween.</summary>
    internal object? Lifetime
    {
        get => _lifetime;
        set
        {
            _lifetime = value;
            _lifetimeGeneration = GenerationOf(value);
        }
    }

    internal bool IsPlaying => Status == TweenStatus.Playing;

    /// <summary>True once what the tween writes to has been destroyed.</summary>
    internal virtual bool IsLifetimeOver => _lifetime switch
    {
        Component component => component.IsDestroyed || GenerationOf(component) != _lifetimeGeneration,
        SceneObject sceneObject => sceneObject.IsDestroyed || sceneObject.Generation != _lifetimeGeneration,
        _ => false,
    };

    /// <summary>Moves to <paramref name="elapsed"/> seconds into the tween; true when it has reached its end.</summary>
    internal virtual bool GoTo(float elapsed)
    {
        EnsureBegun();
        var done = elapsed >= Duration - EndTolerance;
        Elapsed = done ? Duration : elapsed;
        Apply(EaseCurves.Evaluate(Ease, Duration > 0f ? Elapsed / Duration : 1f));
        return done;
    }

    /// <summary>Marks the tween complete and runs its on-complete callback, reporting a failure of it.</summary>
    internal void Finish(Action<Exception> report)
    {
        Status = TweenStatus.Completed;
        var completed = Completed;
        if (completed is null)
        {
            return;
        }

        try
        {
            completed();
        }
        catch (Exception e)
        {
            report(e);
        }
    }

    internal void Recycle()
    {
        Generation++;
        Status = TweenStatus.Pooled;
        IsNested = false;
        HasBegun = false;
        Elapsed = 0f;
        Completed = null;
        Target = null;
        Lifetime = null;
        Clear();
        Pool?.Return(this);
    }

    private static int GenerationOf(object? lifetime) => lifetime switch
    {
        Component component => component.Owner?.Generation ?? 0,
        SceneObject sceneObject => sceneObject.Generation,
        _ => 0,
    };

    protected void EnsureBegun()
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }
    }

    protected void SetElapsed(float elapsed) => Elapsed = elapsed;

    /// <summary>Runs when time first reaches the tween: the place to read start values.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Writes the value for the eased share <paramref name="eased"/> of the change.</summary>
    protected abstract void Apply(float eased);

    /// <summary>Drops references so a pooled tween keeps nothing alive.</summary>
    protected abstract void Clear();
}
