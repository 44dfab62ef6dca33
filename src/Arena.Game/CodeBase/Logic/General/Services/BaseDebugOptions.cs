using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Services;
using R3;

namespace Arena.Game.Logic.General.Services;

/// <summary>
/// A container of debug options that signs in with the debug service each time the scene turns ready and
/// signs out once when disposed. A subclass only declares its options: it is registered from this base
/// constructor (before its own constructor has run when the scene is already ready), so it must not rely on
/// its own fields being set at that moment, and it must not sign in or out itself.
/// </summary>
public abstract class BaseDebugOptions : IDisposable
{
    private readonly IDebugService _debugService;
    private readonly IDisposable _disposable;

    protected BaseDebugOptions(IDebugService debugService, ISceneReadyObserver sceneReady)
    {
        _debugService = debugService;
        _disposable = sceneReady.IsReady.Subscribe(OnSceneReady);
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _debugService.UnregisterOptionContainer(this);
    }

    private void OnSceneReady(bool isReady)
    {
        if (isReady)
        {
            _debugService.RegisterOptionContainer(this);
        }
    }
}
