using Arena.Engine.Loop;
using R3;

namespace Arena.Engine.Hosting;

/// <summary>
/// Base of every host (headless or windowed): owns one engine, installs it as the ambient
/// <see cref="Platform"/> and R3's default providers on the constructing thread, and runs frames.
/// A subclass decides where deltas and input come from; it must call <see cref="RunFrame"/> on the
/// thread that built it and dispose the host on that thread too.
/// </summary>
public abstract class EngineHost : IDisposable
{
    private readonly SynchronizationContext? _previousContext;
    private readonly FrameProvider _previousFrameProvider;
    private readonly TimeProvider _previousTimeProvider;
    private readonly List<IDisposable> _ownedAtShutdown = new();
    private bool _disposed;

    /// <summary>Creates and installs an engine.</summary>
    protected EngineHost(EngineOptions options)
    {
        Engine = new EngineContext(options);
        if (options.LogSinks.Count == 0)
        {
            Engine.Log.AddSink(new Diagnostics.StandardErrorLogSink());
        }

        Loop = new GameLoop(Engine);
        Platform.Install(Engine);
        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Engine.SynchronizationContext);
        _previousFrameProvider = ObservableSystem.DefaultFrameProvider;
        _previousTimeProvider = ObservableSystem.DefaultTimeProvider;
        ObservableSystem.DefaultFrameProvider = Engine.UpdateFrames;
        ObservableSystem.DefaultTimeProvider = Engine.TimeProvider;
        ObservableSystem.RegisterUnhandledExceptionHandler(Engine.Log.ReportUncaught);
    }

    /// <summary>The engine this host runs.</summary>
    public EngineContext Engine { get; }

    /// <summary>The frame order.</summary>
    protected GameLoop Loop { get; }

    /// <summary>Disposed, in reverse order, when the host stops (after the active scene is unloaded).</summary>
    public void DisposeAtShutdown(IDisposable disposable) => _ownedAtShutdown.Add(disposable);

    /// <summary>Runs one frame.</summary>
    public void RunFrame(float unscaledDelta)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Loop.RunFrame(unscaledDelta);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Dispose(true);
        Engine.Scenes.UnloadActive();
        for (var i = _ownedAtShutdown.Count - 1; i >= 0; i--)
        {
            try
            {
                _ownedAtShutdown[i].Dispose();
            }
            catch (Exception e)
            {
                Engine.Log.ReportUncaught(e);
            }
        }

        Engine.Log.WriteRepeatCounts();
        ObservableSystem.DefaultFrameProvider = _previousFrameProvider;
        ObservableSystem.DefaultTimeProvider = _previousTimeProvider;
        ObservableSystem.RegisterUnhandledExceptionHandler(static e => Console.Error.WriteLine(e));
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        Platform.Uninstall(Engine);
        GC.SuppressFinalize(this);
    }

    /// <summary>Releases what a subclass owns; runs before the scene is unloaded.</summary>
    protected virtual void Dispose(bool disposing)
    {
    }
}
