using System.Diagnostics;
using System.Numerics;
using Arena.Engine.Hosting;
using Arena.Engine.Input;
using Arena.Engine.Loop;
using Arena.Engine.Raylib.Audio;
using Arena.Engine.Raylib.Input;
using Arena.Engine.Raylib.Rendering;
using Arena.Engine.Raylib.Window;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib;

/// <summary>
/// The desktop host: opens a window and runs the engine in it, one frame per displayed frame, with
/// the window's input, drawing and sound. Frames are paced by the engine's target frame rate
/// (-1 for as fast as the display allows). Build it, set the game up, call <see cref="Run"/>, and
/// dispose it on the same thread: that unloads the scene, disposes what the game handed to
/// <see cref="EngineHost.DisposeAtShutdown"/> and closes the window.
/// </summary>
public sealed class RaylibHost : EngineHost
{
    private readonly RaylibInputDevice _input;
    private readonly FrameRenderer _renderer;
    private readonly TimedStage _renderStage;
    private readonly RaylibAudio? _audio;
    private int _appliedFrameRate = int.MinValue;
    private bool _windowOpen;

    /// <summary>Opens the window and plugs the input device, the renderer and the sound device into the engine.</summary>
    /// <exception cref="InvalidOperationException">There is no display, or the window could not be opened.</exception>
    /// <exception cref="WindowSizeRefusedException">The window is smaller than the game allows or larger than the display, checked before it opens, or larger than the graphics driver can draw, checked right after.</exception>
    public RaylibHost(EngineOptions options, RaylibWindowOptions window)
        : base(options)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            // The window library crashes the process when it finds no X display, so ask first.
            Dispose();
            throw new InvalidOperationException("There is no display to open the window on (DISPLAY is unset).");
        }

        XConnection? display;
        try
        {
            display = OperatingSystem.IsLinux() ? XConnection.Open() : null;
        }
        catch (InvalidOperationException)
        {
            Dispose();
            throw;
        }

        using var heldUntilTheWindowIsOpen = display;
        var size = WindowSizing.Choose(window, display?.Room);
        if (RefusalBeforeOpening(size, display) is { } refused)
        {
            // Leave no engine installed behind the refused start.
            Dispose();
            throw refused;
        }

        // Before the graphics driver starts allocating its frames.
        NativeHeap.KeepFreedPages();
        // Held to the end of the constructor: the window and the sound device start their threads in it.
        using var driversAwayFromTheGameCore = GameCoreReservation.Begin(window.ReserveGameCore);
        GameCoreReserved = driversAwayFromTheGameCore is not null;
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        if (window.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        if (window.Fullscreen)
        {
            flags |= ConfigFlags.FullscreenMode;
        }

        RL.SetConfigFlags(flags);
        RL.InitWindow(size.Width, size.Height, window.Title);
        if (!RL.IsWindowReady())
        {
            // Leave no engine installed behind the failed start.
            Dispose();
            throw new InvalidOperationException("The window could not be opened: is there a display?");
        }

        if (RefusalBeyondGraphicsDriver() is { } beyondDriver)
        {
            RL.CloseWindow();
            Dispose();
            throw beyondDriver;
        }

        _windowOpen = true;
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(RaylibWindowOptions.MinimumWidth, RaylibWindowOptions.MinimumHeight);

        // The scene is built before the first frame polls input: let it see the real screen size.
        Engine.Input.SetScreenSize(new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight()));
        _input = new RaylibInputDevice(Engine.Log);
        Engine.AddStage(LoopPhase.Input, new InputStage(Engine.Input, _input, Engine.Time));
        _renderer = new FrameRenderer(Engine);
        _renderStage = new TimedStage(_renderer);
        Engine.AddStage(LoopPhase.Render, _renderStage);

        _audio = RaylibAudio.TryOpen(Engine.Log);
        if (_audio is not null)
        {
            Engine.Audio.Backend = _audio;
            Engine.AddStage(LoopPhase.EngineUpdate, _audio);
        }
    }

    /// <summary>True once the player asked to close the window.</summary>
    public static bool CloseRequested => RL.WindowShouldClose();

    /// <summary>
    /// Runs frames until the window is closed, or until <paramref name="frameLimit"/> frames when it
    /// is above zero; with <paramref name="screenshotPath"/> the last of those frames is saved there as PNG.
    /// </summary>
    public RunSummary Run(int frameLimit = 0, string? screenshotPath = null)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (!CloseRequested && (frameLimit <= 0 || frames < frameLimit))
        {
            if (screenshotPath is not null && frames == frameLimit - 1)
            {
                _renderer.ScreenshotPath = screenshotPath;
            }

            RunWindowFrame();
            frames++;
        }

        return new RunSummary(frames, clock.Elapsed.TotalSeconds);
    }

    /// <summary>Runs one frame with the time the last one took, paced by the engine's target frame rate.</summary>
    public void RunWindowFrame()
    {
        ApplyTargetFrameRate();
        RunFrame(RL.GetFrameTime());
    }

    /// <summary>Saves the next frame as PNG; see <see cref="LastScreenshotSaved"/> after it.</summary>
    public void SaveNextFrame(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _renderer.ScreenshotPath = path;
    }

    /// <summary>True when the game thread kept a core free of the drivers' threads while the window opened.</summary>
    public bool GameCoreReserved { get; }

    /// <summary>True when the last screenshot asked for was written.</summary>
    public bool LastScreenshotSaved => _renderer.LastScreenshotSaved;

    /// <summary>Wall-clock time the last frame's render step took: drawing, presenting and gathering the window's events.</summary>
    public TimeSpan LastRenderTime => _renderStage.LastDuration;

    /// <inheritdoc />
    protected override void Dispose(bool disposing)
    {
        if (_windowOpen)
        {
            // Sources stopped while the scene unloads must not reach a closed device.
            Engine.Audio.Backend = null;
            _audio?.Dispose();
            _renderer.Dispose();
            _input.Dispose();
            RL.CloseWindow();
            _windowOpen = false;
        }

        base.Dispose(disposing);
    }

    // Full screen at the display's own size (0×0) fits it by definition.
    private static WindowSizeRefusedException? RefusalBeforeOpening((int Width, int Height) size, XConnection? display) =>
        WindowSizing.BelowMinimum(size)
        ?? (display is null || size == (0, 0) ? null : WindowSizeLimit.Check(size.Width, size.Height, display.ScreenSize, "the display"));

    private static WindowSizeRefusedException? RefusalBeyondGraphicsDriver()
    {
        if (GraphicsLimits.LargestRenderTarget() is not { } largest)
        {
            return null;
        }

        // On a high-density display the drawing surface is larger than the window in screen pixels.
        var width = Math.Max(RL.GetScreenWidth(), RL.GetRenderWidth());
        var height = Math.Max(RL.GetScreenHeight(), RL.GetRenderHeight());
        return WindowSizeLimit.Check(width, height, largest, "the graphics driver");
    }

    private void ApplyTargetFrameRate()
    {
        var target = Engine.Time.TargetFrameRate;
        if (target != _appliedFrameRate)
        {
            _appliedFrameRate = target;
            RL.SetTargetFPS(target > 0 ? target : 0);
        }
    }
}
