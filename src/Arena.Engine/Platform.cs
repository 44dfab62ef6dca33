using System.Numerics;
using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Diagnostics;
using Arena.Engine.Input;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Engine.Timing;
using Arena.Engine.Tweens;
using Arena.Engine.UI;
using R3;

namespace Arena.Engine;

/// <summary>
/// The engine's ambient door: time, scenes, the shared random, the error log, loop waits and the
/// per-frame streams of the running host. One host runs at a time; it installs itself here when it
/// starts and removes itself when it stops.
/// </summary>
public static class Platform
{
    private static EngineContext? _current;

    // The throw sits in its own method so that this, read all over every frame, can be inlined.
    /// <summary>The running engine.</summary>
    public static EngineContext Current => _current ?? NoHost();

    /// <summary>True while a host is installed.</summary>
    public static bool IsRunning => _current is not null;

    /// <summary>The clock.</summary>
    public static GameTime Time => Current.Time;

    /// <summary>Scenes and their objects.</summary>
    public static SceneManager Scenes => Current.Scenes;

    /// <summary>The asset catalogue.</summary>
    public static AssetCatalogue Assets => Current.Assets;

    /// <summary>The error log.</summary>
    public static ErrorLog Log => Current.Log;

    /// <summary>The shared random.</summary>
    public static EngineRandom Random => Current.Random;

    /// <summary>Loop-driven waits.</summary>
    public static MainLoopTasks Tasks => Current.Tasks;

    /// <summary>True when running as inside the authoring editor.</summary>
    public static bool IsEditor => Current.IsEditor;

    /// <summary>What the player does this frame: keys, buttons, touches, the primary pointer, the axes.</summary>
    public static InputState Input => Current.Input;

    /// <summary>The live canvases, in draw order.</summary>
    public static UiRegistry Ui => Current.Ui;

    /// <summary>The UI event system: pointer routing and UI raycasts.</summary>
    public static EventSystem EventSystem => Current.EventSystem;

    /// <summary>Scaled game time for R3 timers and intervals.</summary>
    public static TimeProvider TimeProvider => Current.TimeProvider;

    /// <summary>The tween runner.</summary>
    public static TweenRunner Tweens => Current.Tweens;

    /// <summary>Cameras, renderers and render textures, for the backend to draw.</summary>
    public static RenderRegistry Rendering => Current.Rendering;

    /// <summary>The scene's main camera: the latest enabled camera marked main, or null.</summary>
    public static Camera? MainCamera => Current.Rendering.MainCamera;

    /// <summary>Where audio sources play; a backend sets its device here.</summary>
    public static AudioOutput Audio => Current.Audio;

    /// <summary>The walkable area agents are kept on.</summary>
    public static NavigationMap Navigation => Current.Navigation;

    /// <summary>A stream ticking once per update step.</summary>
    public static Observable<Unit> EveryUpdate() => Observable.EveryUpdate(Current.UpdateFrames);

    /// <summary>A stream ticking once per fixed (physics) step.</summary>
    public static Observable<Unit> EveryFixedUpdate() => Observable.EveryUpdate(Current.FixedFrames);

    /// <summary>Creates an empty object in the active scene, or under a parent.</summary>
    public static SceneObject CreateObject(string name, Transform? parent = null) => Scenes.CreateObject(name, parent);

    /// <summary>Instantiates a template under a parent, keeping its local placement.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null) =>
        Scenes.Instantiate(template, parent);

    /// <summary>Instantiates a template at a world position and rotation.</summary>
    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Scenes.Instantiate(template, position, rotation, parent);

    /// <summary>Destroys an object now, or after a delay in scaled seconds.</summary>
    public static void Destroy(SceneObject? target, float delaySeconds = 0f)
    {
        if (delaySeconds > 0f)
        {
            Scenes.Destroy(target, delaySeconds);
        }
        else
        {
            Scenes.Destroy(target);
        }
    }

    /// <summary>Reports a failure nobody caught: to the running engine's log, else to standard error.</summary>
    public static void ReportUncaught(Exception exception)
    {
        if (_current is { } engine)
        {
            engine.Log.ReportUncaught(exception);
        }
        else
        {
            Console.Error.WriteLine(exception);
        }
    }

    internal static void Install(EngineContext engine)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another engine host is already running.");
        }

        _current = engine;
    }

    internal static void Uninstall(EngineContext engine)
    {
        if (_current == engine)
        {
            _current = null;
        }
    }

    private static EngineContext NoHost() => throw new InvalidOperationException("No engine host is running.");
}
