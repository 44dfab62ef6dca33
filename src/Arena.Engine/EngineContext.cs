using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Input;
using Arena.Engine.Loop;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Engine.Reactive;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Engine.Timing;
using Arena.Engine.Tweens;
using Arena.Engine.UI;

namespace Arena.Engine;

/// <summary>Everything one running engine owns; a host creates it and installs it as <see cref="Platform"/>.</summary>
public sealed class EngineContext
{
    private readonly Dictionary<LoopPhase, List<ILoopStage>> _stages = new();

    /// <summary>Builds a fresh engine with the given options.</summary>
    public EngineContext(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        Log = new ErrorLog();
        foreach (var sink in options.LogSinks)
        {
            Log.AddSink(sink);
        }

        Time = new GameTime();
        Random = new EngineRandom(options.Seed);
        SynchronizationContext = new MainLoopSynchronizationContext(Log.ReportUncaught);
        Scenes = new SceneManager(Log);
        Tasks = new MainLoopTasks(() => Time.DeltaTime, () => Time.UnscaledDeltaTime, Log.ReportUncaught);
        UpdateFrames = new LoopFrameProvider(Log.ReportUncaught);
        FixedFrames = new LoopFrameProvider(Log.ReportUncaught);
        TimeProvider = new GameTimeProvider(() => Time.Time, Log.ReportUncaught);
        Assets = new AssetCatalogue(options.AssetsDirectory, SynchronizationContext);
        foreach (var phase in Enum.GetValues<LoopPhase>())
        {
            _stages[phase] = new List<ILoopStage>();
        }

        // Input and UI models: the host's input stage fills the state, the event system routes it.
        Input = new InputState();
        Ui = new UiRegistry(Input);
        EventSystem = new EventSystem(Ui, Input, Log.ReportUncaught);
        AddStage(LoopPhase.UiEvents, EventSystem);

        // A window hidden during a frame lets go of its pressed controls before the frame is drawn
        // and, should it hide later still, before the next physics step reads them.
        var lostPresses = new LostPressStage(EventSystem);
        AddStage(LoopPhase.Input, lostPresses);
        AddStage(LoopPhase.Render, lostPresses);

        // Tweens, rendering, audio and navigation models.
        Tweens = new TweenRunner(Time, Log);
        AddStage(LoopPhase.EngineUpdate, Tweens);
        Rendering = new RenderRegistry(Input);
        Audio = new AudioOutput();
        Navigation = new NavigationMap();
    }

    /// <summary>The options the engine was built with.</summary>
    public EngineOptions Options { get; }

    /// <summary>True when running as inside the authoring editor.</summary>
    public bool IsEditor => Options.IsEditor;

    /// <summary>The clock.</summary>
    public GameTime Time { get; }

    /// <summary>The shared random.</summary>
    public EngineRandom Random { get; }

    /// <summary>The error log.</summary>
    public ErrorLog Log { get; }

    /// <summary>Scenes and the objects in them.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Loop-driven waits.</summary>
    public MainLoopTasks Tasks { get; }

    /// <summary>Where continuations of game tasks run.</summary>
    public MainLoopSynchronizationContext SynchronizationContext { get; }

    /// <summary>The asset catalogue.</summary>
    public AssetCatalogue Assets { get; }

    /// <summary>Ticks once per update step.</summary>
    public LoopFrameProvider UpdateFrames { get; }

    /// <summary>Ticks once per fixed step.</summary>
    public LoopFrameProvider FixedFrames { get; }

    /// <summary>Scaled game time for timers.</summary>
    public GameTimeProvider TimeProvider { get; }

    /// <summary>What the player does this frame; a host's input stage fills it.</summary>
    public InputState Input { get; }

    /// <summary>The live canvases, in draw order.</summary>
    public UiRegistry Ui { get; }

    /// <summary>Routes pointers to UI and answers UI raycasts.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>Runs every tween; plugged into the update step.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Cameras, renderers and render textures, for the backend to draw.</summary>
    public RenderRegistry Rendering { get; }

    /// <summary>Where audio sources play.</summary>
    public AudioOutput Audio { get; }

    /// <summary>The walkable area agents are kept on.</summary>
    public NavigationMap Navigation { get; }

    /// <summary>Adds engine work to a point of the frame; stages of one phase run in the order added.</summary>
    public void AddStage(LoopPhase phase, ILoopStage stage) => _stages[phase].Add(stage);

    internal void RunStages(LoopPhase phase)
    {
        var stages = _stages[phase];
        for (var i = 0; i < stages.Count; i++)
        {
            try
            {
                stages[i].Run();
            }
            catch (Exception e)
            {
                Log.ReportUncaught(e);
            }
        }
    }
}
