/*
 * Plays appended tweens back to back by turning the sequence's elapsed time into a local time for
 * each one. Appending grows Duration, which doubles as the start of the next item, and is refused
 * once the sequence has begun. GoTo then drives the items in order and finishes those that end,
 * while Clear recycles them together with the sequence.
 */
namespace Arena.Engine.Tweens;

/// <summary>
/// Tweens and pauses one after another. The sequence's own time runs linearly; each tween keeps
/// its own ease over its own part. A tween is begun when the sequence's time reaches it.
/// </summary>
internal sealed class SequenceTween : TweenCore
{
    private readonly List<SequenceItem> _items = new();
    private Action<Exception>? _report;

    internal override bool IsLifetimeOver
    {
        get
        {
            if (base.IsLifetimeOver)
            {
                return true;
            }

            // One nested tween whose lifetime is over ends the whole sequence; tweens no longer
            // playing are skipped, so losing the target of a finished one does not matter.
            foreach (var item in _items)
            {
                if (item.Tween.IsPlaying && item.Tween.IsLifetimeOver)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal void Bind(Action<Exception> report) => _report = report;

    internal void Append(TweenCore tween)
    {
        EnsureOpen();
        tween.IsNested = true;
        // Start must be taken before Duration grows: from 0, a 0.5 s tween, a 0.2 s pause and a 1
        // s tween give starts 0 and 0.7 and a total of 1.7.
        _items.Add(new SequenceItem(tween, Duration));
        Duration += tween.Duration;
    }

    internal void AppendInterval(float seconds)
    {
        EnsureOpen();
        Duration += seconds;
    }

    /// <summary>Stops the nested tweens with the sequence, so their handles go inactive too.</summary>
    internal void KillNested()
    {
        foreach (var item in _items)
        {
            if (item.Tween.IsPlaying)
            {
                // Changes only the status; the item stays listed so that Clear can still recycle
                // it.
                item.Tween.Status = TweenStatus.Killed;
            }
        }
    }

    internal override bool GoTo(float elapsed)
    {
        EnsureBegun();
        var done = elapsed >= Duration - EndTolerance;
        if (done)
        {
            // Snapping to the full length ensures that rounding cannot leave the last items
            // unreached.
            elapsed = Duration;
        }

        SetElapsed(elapsed);
        foreach (var item in _items)
        {
            // Starts never decrease, so the first item not yet due ends the pass. IsPlaying is
            // read again for each item because a nested tween's callback may kill this sequence.
            if (!IsPlaying || elapsed < item.Start)
            {
                break;
            }

            var tween = item.Tween;
            // A long frame still completes the tweens it passes: with 0.5 s and 1 s tweens, an
            // elapsed 0.6 gives local times 0.5 and 0.1.
            var local = done ? tween.Duration : Math.Min(elapsed - item.Start, tween.Duration);
            if (tween.IsPlaying && tween.GoTo(local))
            {
                tween.Finish(_report!);
            }
        }

        return done;
    }

    protected override void Apply(float eased)
    {
    }

    protected override void Clear()
    {
        foreach (var item in _items)
        {
            item.Tween.Recycle();
        }

        _items.Clear();
        _report = null;
    }

    private void EnsureOpen()
    {
        if (HasBegun)
        {
            throw new InvalidOperationException("A sequence cannot grow once it has started playing.");
        }
    }
}
