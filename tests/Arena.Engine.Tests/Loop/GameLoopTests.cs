/*
 * Checks the order of work within a frame, the fixed time step and the handling of failing
 * callbacks. A test creates a host, hooks stages, streams or components into the engine, runs
 * frames of a chosen length, and compares what the hooks recorded. Hooks must be in place before
 * RunFrame, since the frame's whole work is done inside that call.
 */
using Arena.Engine.Loop;
using Arena.Engine.Tasks;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.Loop;

public sealed class GameLoopTests
{
    [Fact]
    public void A_frame_runs_its_steps_in_the_documented_order()
    {
        using var host = TestHost.Create(out _);
        var engine = host.Engine;
        var log = new List<string>();
        engine.AddStage(LoopPhase.Input, new ActionStage(() => log.Add("Input")));
        engine.AddStage(LoopPhase.UiEvents, new ActionStage(() => log.Add("UiEvents")));
        engine.AddStage(LoopPhase.EngineUpdate, new ActionStage(() => log.Add("EngineUpdate")));
        engine.AddStage(LoopPhase.Render, new ActionStage(() => log.Add("Render")));
        engine.Scenes.CreateObject("probe").AddComponent(new RecordingComponent(log, "C"));
        using var fixedTicks = Platform.EveryFixedUpdate().Subscribe(_ => log.Add("FixedStream"));
        using var updateTicks = Platform.EveryUpdate().Subscribe(_ => log.Add("UpdateStream"));
        // Runs up to its await straight away, so it is already waiting when the frame starts.
        WatchEndOfFrame(engine.Tasks, log);
        engine.Scenes.SceneUnloaded += _ => log.Add("SceneSwitch");
        engine.Scenes.Register("Next", new ActionSceneBuilder(_ => { }));
        // Only requests the switch, which happens at the end of the frame. The old scene's
        // component is therefore still updated, and is destroyed just before SceneUnloaded fires.
        engine.Scenes.LoadScene("Next");

        host.RunFrame(0.02f);

        Assert.Equal(
            new[]
            {
                "Input", "C.Start", "FixedStream", "C.FixedUpdate", "UiEvents", "UpdateStream", "C.Update",
                "EngineUpdate", "C.LateUpdate", "Render", "EndOfFrame", "C.OnDestroy", "SceneSwitch",
            },
            log);
    }

    /// <summary>
    /// The fixed step is 0.02 s. A frame of 0.05 s holds two whole steps and leaves 0.01 s over,
    /// while 10 s would need 500 steps and is cut to 8.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(10f, 8)] // a stall is cut to the bounded catch-up
    public void Fixed_steps_follow_the_accumulated_time(float delta, int expectedSteps)
    {
        using var host = TestHost.Create(out _);
        var steps = 0;
        using var ticks = Platform.EveryFixedUpdate().Subscribe(_ => steps++);

        host.RunFrame(delta);

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void Delta_time_reads_the_fixed_step_inside_a_fixed_step()
    {
        using var host = TestHost.Create(out _);
        var seen = new List<float>();
        using var ticks = Platform.EveryFixedUpdate().Subscribe(_ => seen.Add(Platform.Time.DeltaTime));
        using var frames = Platform.EveryUpdate().Subscribe(_ => seen.Add(Platform.Time.DeltaTime));

        host.RunFrame(0.05f);

        // The 0.05 s frame runs two fixed steps first, each seeing 0.02, and then the update sees
        // the full frame time again.
        Assert.Equal(new[] { 0.02f, 0.02f, 0.05f }, seen);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = TestHost.Create(out var log);
        var later = 0;
        var reported = new List<Exception>();
        host.Engine.Log.UncaughtFailure += reported.Add;
        // Subscribed ahead of the counting callback, so a count of 2 after two frames shows that
        // the failure stops neither later subscribers nor the next frame.
        using var failing = Platform.EveryUpdate().Subscribe(_ => throw new InvalidOperationException("boom"));
        using var after = Platform.EveryUpdate().Subscribe(_ => later++);

        host.RunFrames(2);

        Assert.Equal(2, later);
        Assert.Contains(log.Errors, m => m.Contains("boom", StringComparison.Ordinal));
        Assert.NotEmpty(reported);
    }

    /// <summary>
    /// Being async void it gives the caller nothing to await. The line after the await runs when
    /// the loop reaches its end-of-frame step.
    /// </summary>
    private static async void WatchEndOfFrame(MainLoopTasks tasks, List<string> log)
    {
        await tasks.EndOfFrame();
        log.Add("EndOfFrame");
    }
}
