namespace Arena.Engine.Loop;

/// <summary>
/// The one place that fixes the order of a frame:
/// input → starts → fixed steps → UI events → update (continuations, starts, waits, timers, every-update
/// stream, components, engine work, delayed destroys) → late update → render → end of frame →
/// scene switch.
/// </summary>
public sealed class GameLoop
{
    private readonly EngineContext _engine;

    /// <summary>Creates the loop of one engine.</summary>
    public GameLoop(EngineContext engine) => _engine = engine;

    /// <summary>Runs one whole frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public void RunFrame(float unscaledDelta)
    {
        var time = _engine.Time;
        var world = _engine.Scenes.World;
        var sync = _engine.SynchronizationContext;

        time.BeginFrame(unscaledDelta);
        _engine.RunStages(LoopPhase.Input);
        world.RunStarts();

        var steps = 0;
        while (time.TryBeginFixedStep(steps, _engine.Options.MaxFixedStepsPerFrame))
        {
            steps++;
            _engine.FixedFrames.Tick();
            world.RunFixedUpdates();
            time.EndFixedStep();
        }

        _engine.RunStages(LoopPhase.UiEvents);

        sync.Drain();
        world.RunStarts();
        _engine.Tasks.RunWaits();
        _engine.TimeProvider.Tick();
        _engine.UpdateFrames.Tick();
        world.RunUpdates();
        sync.Drain();
        _engine.RunStages(LoopPhase.EngineUpdate);
        world.TickDelayedDestroys(time.DeltaTime);
        world.FlushDestroyed();

        world.RunLateUpdates();
        world.FlushDestroyed();
        _engine.RunStages(LoopPhase.Render);

        _engine.Tasks.RunEndOfFrame();
        sync.Drain();
        world.FlushDestroyed();

        _engine.Scenes.SwitchIfRequested();
    }
}
