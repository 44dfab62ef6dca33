/*
 * Checks when debug options register and unregister as the scene-ready flag changes.
 * RecordingDebugService keeps its calls as text, so the tests compare both the calls and their
 * order.
 */
namespace Arena.Game.Tests.Bootstrap;

public sealed class DebugOptionsTests
{
    [Fact]
    public void Options_made_while_the_scene_is_ready_register_during_construction()
    {
        var debug = new RecordingDebugService();

        using var options = new SampleDebugOptions(debug, new SceneReadyFlag(isReady: true));

        Assert.Equal(new[] { "register SampleDebugOptions" }, debug.Calls);
    }

    [Fact]
    public void Options_register_each_time_the_scene_turns_ready_and_unregister_once_when_disposed()
    {
        var debug = new RecordingDebugService();
        var ready = new SceneReadyFlag(isReady: false);
        var options = new SampleDebugOptions(debug, ready);

        ready.IsReady.Value = true;
        // Turning not ready does not unregister, so the two ready turns give two register calls in
        // a row.
        ready.IsReady.Value = false;
        ready.IsReady.Value = true;
        options.Dispose();
        // The flag changes again after Dispose to show that the options no longer listen; a live
        // subscription would add a third register call.
        ready.IsReady.Value = false;
        ready.IsReady.Value = true;

        Assert.Equal(
            new[] { "register SampleDebugOptions", "register SampleDebugOptions", "unregister SampleDebugOptions" },
            debug.Calls);
    }

    [Fact]
    public void Options_that_never_registered_still_unregister_once()
    {
        var debug = new RecordingDebugService();
        var options = new SampleDebugOptions(debug, new SceneReadyFlag(isReady: false));

        options.Dispose();

        Assert.Equal(new[] { "unregister SampleDebugOptions" }, debug.Calls);
    }
}
