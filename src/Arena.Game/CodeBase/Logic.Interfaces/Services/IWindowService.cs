using Arena.Game.UI.General.Windows;

namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>
/// Knows the live scene's windows and the stack of those opened so far. Opening hides the window on
/// top (it stays on the stack) and pushes the new one; a scene unload forgets everything.
/// </summary>
public interface IWindowService
{
    /// <summary>Adds the window to the registered set; registering it again changes nothing.</summary>
    void Register(BaseWindow window);

    /// <summary>Hides the top window, opens the first registered <typeparamref name="TWindow"/> and pushes it.</summary>
    /// <exception cref="ArgumentException">No registered window is a <typeparamref name="TWindow"/>.</exception>
    Task OpenAsync<TWindow>()
        where TWindow : BaseWindow;

    /// <summary>Closes the first registered <typeparamref name="TWindow"/>; the stack is left as it is.</summary>
    /// <exception cref="ArgumentException">No registered window is a <typeparamref name="TWindow"/>.</exception>
    Task Close<TWindow>()
        where TWindow : BaseWindow;
}
