/*
 * Answers each GetUtcNow call with one given time, making report timestamps predictable.
 */
namespace Arena.Engine.Tests.CrashReporting;

internal sealed class FixedClock : TimeProvider
{
    private readonly DateTimeOffset _now;

    public FixedClock(DateTimeOffset now) => _now = now;

    public override DateTimeOffset GetUtcNow() => _now;
}
