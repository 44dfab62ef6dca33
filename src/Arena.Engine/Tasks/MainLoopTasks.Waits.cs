/*
 * Supplies the waits that RunWaits polls, each exposing a task that ends along with its condition.
 * The base class settles every outcome in a fixed order: cancellation, then a condition that
 * throws, then completion. Subclasses provide only the condition and the state it counts on. A
 * true result from Check makes RunWaits drop the wait, so a condition is not evaluated again after
 * its task has ended.
 */
namespace Arena.Engine.Tasks;

public sealed partial class MainLoopTasks
{
    private abstract class WaitBase : IWait
    {
        /// <summary>
        /// Created without asynchronous continuations, so awaiting code can run inside the TrySet
        /// calls below; a wait it begins lands in the incoming list and is first checked in a later
        /// step.
        /// </summary>
        private readonly TaskCompletionSource _source = new();
        private readonly CancellationToken _cancellationToken;

        protected WaitBase(CancellationToken cancellationToken) => _cancellationToken = cancellationToken;

        public Task Task => _source.Task;

        public bool Check(float deltaTime, float unscaledDeltaTime)
        {
            // Tested before the condition, so cancellation wins when both fall in the same step,
            // and the predicate is not called.
            if (_cancellationToken.IsCancellationRequested)
            {
                _source.TrySetCanceled(_cancellationToken);
                return true;
            }

            bool done;
            try
            {
                done = IsDone(deltaTime, unscaledDeltaTime);
            }
            catch (Exception e)
            {
                // The failure reaches whoever awaits the task, not the loop's error report.
                _source.TrySetException(e);
                return true;
            }

            if (done)
            {
                _source.TrySetResult();
            }

            return done;
        }

        protected abstract bool IsDone(float deltaTime, float unscaledDeltaTime);
    }

    private sealed class FrameWait : WaitBase
    {
        private int _remaining;

        public FrameWait(int frames, CancellationToken cancellationToken)
            : base(cancellationToken) => _remaining = frames;

        /// <summary>
        /// Decrements before comparing: a count of 1 ends at the first check, 3 at the third.
        /// </summary>
        protected override bool IsDone(float deltaTime, float unscaledDeltaTime) => --_remaining <= 0;
    }

    private sealed class TimeWait : WaitBase
    {
        private readonly float _duration;
        private readonly bool _ignoreTimeScale;
        private float _elapsed;

        public TimeWait(float duration, bool ignoreTimeScale, CancellationToken cancellationToken)
            : base(cancellationToken)
        {
            _duration = duration;
            _ignoreTimeScale = ignoreTimeScale;
        }

        protected override bool IsDone(float deltaTime, float unscaledDeltaTime)
        {
            // Whole steps are summed, so a wait can overshoot: 0.05 s at 0.02 s per step ends on
            // the third check, at 0.06.
            _elapsed += _ignoreTimeScale ? unscaledDeltaTime : deltaTime;
            return _elapsed >= _duration;
        }
    }

    private sealed class PredicateWait : WaitBase
    {
        private readonly Func<bool> _predicate;
        private readonly bool _expected;

        public PredicateWait(Func<bool> predicate, bool expected, CancellationToken cancellationToken)
            : base(cancellationToken)
        {
            _predicate = predicate;
            _expected = expected;
        }

        protected override bool IsDone(float deltaTime, float unscaledDeltaTime) => _predicate() == _expected;
    }
}
