using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.UI.General.Windows;

/// <summary>
/// A screen of the game. It registers itself with the window service as it is built, so the
/// service can find it before anything opens it; its template is spawned only when it is opened.
/// A subclass overrides the four steps it needs and must not touch the service's stack itself:
/// only the window service calls these steps.
/// </summary>
public abstract class BaseWindow
{
    protected BaseWindow(IWindowService windowService)
    {
        windowService.Register(this);
    }

    public virtual Task OpenAsync() => Task.CompletedTask;

    public virtual Task ShowAsync() => Task.CompletedTask;

    public virtual Task HideAsync() => Task.CompletedTask;

    public virtual Task CloseAsync() => Task.CompletedTask;
}
