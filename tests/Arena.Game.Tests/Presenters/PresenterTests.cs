/*
 * Checks that the presenters ask the window service for their window, at construction or when a
 * scene flag rises. xUnit builds a new instance of the class for each case, so the recorded
 * requests and the flags start fresh. NewPresenter and FlagOf turn a Flag into the presenter and
 * the property it listens to, which lets one theory run the same steps for several presenters.
 */
using Arena.Game.Logic.Scenes.Main.Presenters;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;
using R3;

namespace Arena.Game.Tests.Presenters;

public sealed class PresenterTests
{
    private readonly RecordingWindowService _windows = new();
    private readonly FakeSceneFlags _flags = new();

    /// <summary>
    /// Public because public test methods take it as a parameter.
    /// </summary>
    public enum Flag
    {
        Fight,
        Victory,
        Defeat,
    }

    [Fact]
    public void The_start_presenter_asks_for_the_start_window_as_it_is_built()
    {
        _ = new StartWindowPresenter(_windows);

        Assert.Equal(new[] { typeof(StartWindow) }, _windows.Requested);
    }

    [Theory]
    [InlineData(Flag.Fight, typeof(HUDWindow))]
    [InlineData(Flag.Victory, typeof(VictoryWindow))]
    [InlineData(Flag.Defeat, typeof(DefeatWindow))]
    public void A_flag_presenter_ignores_the_false_it_subscribes_to_and_opens_its_window_when_the_flag_rises(Flag flag, Type window)
    {
        using var presenter = NewPresenter(flag);
        // Subscribing delivers the current false at once, and that must not open a window.
        Assert.Empty(_windows.Requested);

        FlagOf(flag).Value = true;
        // The fall must not ask for a window either, so one request is left in the list.
        FlagOf(flag).Value = false;

        Assert.Equal(new[] { window }, _windows.Requested);
    }

    [Theory]
    [InlineData(Flag.Fight)]
    [InlineData(Flag.Victory)]
    [InlineData(Flag.Defeat)]
    public void A_disposed_flag_presenter_no_longer_reacts(Flag flag)
    {
        var presenter = NewPresenter(flag);

        presenter.Dispose();
        FlagOf(flag).Value = true;

        Assert.Empty(_windows.Requested);
    }

    [Theory]
    [InlineData(Flag.Fight)]
    [InlineData(Flag.Defeat)]
    public void A_failed_opening_is_reported_to_the_error_log_and_not_retried(Flag flag)
    {
        using var host = GameTestHost.Create(out var log);
        // Set before the flag rises, so the request that follows fails.
        _windows.Failure = new ArgumentException("Not found window type Nothing");
        using var presenter = NewPresenter(flag);

        // The failure must end up in the log and not come out of this assignment as an exception.
        FlagOf(flag).Value = true;

        Assert.Single(_windows.Requested);
        Assert.Contains(log.Errors, e => e.Contains("Not found window type Nothing", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last arm stands for Defeat, as in FlagOf; the two switches have to agree, or a test
    /// would raise a flag its presenter does not watch.
    /// </summary>
    private IDisposable NewPresenter(Flag flag) => flag switch
    {
        Flag.Fight => new HUDWindowPresenter(_windows, _flags),
        Flag.Victory => new VictoryWindowPresenter(_windows, _flags),
        _ => new DefeatWindowPresenter(_windows, _flags),
    };

    private ReactiveProperty<bool> FlagOf(Flag flag) => flag switch
    {
        Flag.Fight => _flags.Fight,
        Flag.Victory => _flags.Victory,
        _ => _flags.Defeat,
    };
}
