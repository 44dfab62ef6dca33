/*
 * Checks how the error log folds repeated failures together so that a fault repeating each second
 * does not flood the output. A test reports exceptions through ReportUncaught, moves a hand-driven
 * clock where time matters, and reads the lines that reached a memory sink. Failures count as the
 * same when exception type and throw site match, whatever their message. Repeats are held as a
 * number, which is written once the interval has passed or when WriteRepeatCounts is called. The
 * helpers at the end really throw their exceptions, because the site is taken from the stack
 * trace.
 */
using Arena.Engine.Diagnostics;

namespace Arena.Engine.Tests.Logging;

public sealed class ErrorLogTests
{
    private readonly ManualClock _clock = new();
    private readonly MemoryLogSink _sink = new();
    private readonly ErrorLog _log;

    /// <summary>
    /// Runs before each test, so counts and sink lines never carry over from one test to another.
    /// </summary>
    public ErrorLogTests()
    {
        _log = new ErrorLog(_clock);
        _log.AddSink(_sink);
    }

    [Fact]
    public void A_failure_repeated_every_second_is_written_in_full_once_then_as_a_count_every_interval()
    {
        // 0 s: first failure in full; 1..12 s: one repeat a second; counts at 5 s and 10 s, the rest at the end.
        _log.ReportUncaught(Fail("door stuck 0"));
        for (var second = 1; second <= 12; second++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1));
            _log.ReportUncaught(Fail("door stuck " + second));
        }

        // Repeats 1 to 5 and 6 to 10 are already written at 5 s and 10 s. This call writes the two
        // left from 11 s and 12 s, which would otherwise stay unreported.
        _log.WriteRepeatCounts();

        var errors = _sink.Errors.ToArray();
        Assert.Equal(4, errors.Length);
        Assert.StartsWith("System.InvalidOperationException: door stuck 0", errors[0], StringComparison.Ordinal);
        Assert.Contains(nameof(Fail), errors[0], StringComparison.Ordinal);
        // A count line names the type and the method that threw but no message, since the messages
        // of the folded failures differ.
        var site = "System.InvalidOperationException at " + typeof(ErrorLogTests).FullName + "." + nameof(Fail);
        Assert.Equal("Repeated 5 times since last logged: " + site, errors[1]);
        Assert.Equal("Repeated 5 times since last logged: " + site, errors[2]);
        Assert.Equal("Repeated 2 times since last logged: " + site, errors[3]);
    }

    [Fact]
    public void Another_type_or_another_throw_site_is_a_new_failure_and_a_new_message_is_not()
    {
        _log.ReportUncaught(Fail("first"));
        // Same type and same throwing method as the line before, so it only raises a count. That
        // is why four reports give three lines.
        _log.ReportUncaught(Fail("same place, other words"));
        _log.ReportUncaught(FailElsewhere());
        _log.ReportUncaught(Catch(() => throw new ArgumentException("other type")));

        var errors = _sink.Errors.ToArray();
        Assert.Equal(3, errors.Length);
        Assert.StartsWith("System.InvalidOperationException: first", errors[0], StringComparison.Ordinal);
        Assert.StartsWith("System.InvalidOperationException: elsewhere", errors[1], StringComparison.Ordinal);
        Assert.StartsWith("System.ArgumentException: other type", errors[2], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(RuntimeFailureSites.DictionaryMiss)]
    [InlineData(RuntimeFailureSites.NullArgument)]
    [InlineData(RuntimeFailureSites.ListIndex)]
    [InlineData(RuntimeFailureSites.NumberFormat)]
    public void A_failure_the_runtime_throws_for_us_is_placed_at_our_call_so_two_call_sites_are_two_failures(string kind)
    {
        // First site, second site, first site again: two full entries, and the third report
        // becomes the one repeat that is written at the end.
        _log.ReportUncaught(RuntimeFailureSites.AtFirstSite(kind));
        _log.ReportUncaught(RuntimeFailureSites.AtSecondSite(kind));
        _log.ReportUncaught(RuntimeFailureSites.AtFirstSite(kind));
        _log.WriteRepeatCounts();

        var errors = _sink.Errors.ToArray();
        Assert.Equal(3, errors.Length);
        Assert.Contains(nameof(RuntimeFailureSites.AtFirstSite), errors[0], StringComparison.Ordinal);
        Assert.Contains(nameof(RuntimeFailureSites.AtSecondSite), errors[1], StringComparison.Ordinal);
        // This provokes the failure once more just to learn its type name. It is not reported, so
        // the counts stay as they were.
        var type = RuntimeFailureSites.AtFirstSite(kind).GetType().FullName;
        Assert.Equal(
            $"Repeated 1 time since last logged: {type} at {typeof(RuntimeFailureSites).FullName}.{nameof(RuntimeFailureSites.AtFirstSite)}",
            errors[2]);
    }

    [Fact]
    public void Nothing_is_counted_when_nothing_repeated_and_every_failure_still_reaches_the_crash_hooks()
    {
        var hooked = 0;
        // The hook is called for each report, including those the log only counts, hence 3 calls
        // against 2 written lines.
        _log.UncaughtFailure += _ => hooked++;

        _log.ReportUncaught(Fail("once"));
        // Nothing has repeated yet, so this must write no "Repeated 0 times" line.
        _log.WriteRepeatCounts();
        _log.ReportUncaught(Fail("twice"));
        _log.ReportUncaught(Fail("three times"));
        _log.WriteRepeatCounts();
        // The call before has written and cleared the count, so this one must add nothing.
        _log.WriteRepeatCounts();

        Assert.Equal(3, hooked);
        Assert.Equal(2, _sink.Errors.Count());
        Assert.StartsWith("Repeated 2 times", _sink.Errors.Last(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Throws and catches so that the exception carries a stack trace, which one merely created
    /// with new lacks. Calls share this throw site whatever the message.
    /// </summary>
    private static Exception Fail(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    /// <summary>
    /// Same exception type as Fail but thrown in another method, which makes it a different failure
    /// to the log.
    /// </summary>
    private static Exception FailElsewhere()
    {
        try
        {
            throw new InvalidOperationException("elsewhere");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    private static Exception Catch(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            return e;
        }

        // Stands outside the try, so an action that does not throw fails the test and is not
        // returned as if it were the expected exception.
        throw new InvalidOperationException("the action did not fail");
    }

    /// <summary>
    /// Time stands still until Advance is called, so twelve seconds of repeats run at once and give
    /// the same result on each run.
    /// </summary>
    private sealed class ManualClock : TimeProvider
    {
        private DateTimeOffset _now = new(2026, 12, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => _now;

        public void Advance(TimeSpan step) => _now += step;
    }
}
