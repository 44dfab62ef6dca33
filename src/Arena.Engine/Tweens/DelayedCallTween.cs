namespace Arena.Engine.Tweens;

/// <summary>Waits its duration, then calls its action (before any on-complete callback).</summary>
internal sealed class DelayedCallTween : TweenCore
{
    private Action? _callback;

    internal void Bind(Action callback) => _callback = callback;

    internal override bool GoTo(float elapsed)
    {
        var done = base.GoTo(elapsed);
        if (done)
        {
            _callback!();
        }

        return done;
    }

    protected override void Apply(float eased)
    {
    }

    protected override void Clear() => _callback = null;
}
