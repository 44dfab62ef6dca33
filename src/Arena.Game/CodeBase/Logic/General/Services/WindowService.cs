using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows;

namespace Arena.Game.Logic.General.Services;

/// <summary>
/// The live scene's windows and the stack of those opened in it. Windows are never taken off the
/// stack; a scene unload forgets them all, and the next scene's windows register afresh.
/// </summary>
public sealed class WindowService : IWindowService, IDisposable
{
    private readonly HashSet<BaseWindow> _windows = new();
    private readonly Stack<BaseWindow> _queue = new();
    private readonly SceneManager _scenes;

    public WindowService()
    {
        _scenes = Platform.Scenes;
        _scenes.SceneUnloaded += Clear;
    }

    public void Register(BaseWindow window) => _windows.Add(window);

    public async Task OpenAsync<TWindow>()
        where TWindow : BaseWindow
    {
        await TryHideLastWindow<TWindow>();
        var window = GetWindow<TWindow>();
        await window.OpenAsync();
        _queue.Push(window);
    }

    public async Task Close<TWindow>()
        where TWindow : BaseWindow
    {
        await GetWindow<TWindow>().CloseAsync();
    }

    public void Dispose() => _scenes.SceneUnloaded -= Clear;

    private Task TryHideLastWindow<TWindow>()
        where TWindow : BaseWindow
    {
        if (!_queue.TryPeek(out var last))
        {
            return Task.CompletedTask;
        }

        if (last.GetType() == typeof(TWindow))
        {
            Platform.Log.Error("Window " + typeof(TWindow).Name + " is already opened.");
        }

        return last.HideAsync();
    }

    private BaseWindow GetWindow<TWindow>()
        where TWindow : BaseWindow
    {
        // The set is only ever emptied whole, so its order is the order of registration.
        foreach (var window in _windows)
        {
            if (window is TWindow)
            {
                return window;
            }
        }

        throw new ArgumentException("Not found window type " + typeof(TWindow).Name);
    }

    private void Clear(Scene scene)
    {
        _windows.Clear();
        _queue.Clear();
    }
}
