/*
 * Links the victory flag to the window service for as long as the subscription lives.
 */
using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows.Victory;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Presenters;

/// <summary>Opens the victory window, over the HUD, when the fight is won.</summary>
public sealed class VictoryWindowPresenter : IDisposable
{
    private readonly IWindowService _windowService;
    private readonly IDisposable _disposable;

    public VictoryWindowPresenter(IWindowService windowService, IMainSceneVictoryObserver victoryObserver)
    {
        _windowService = windowService;
        // Delivers the current flag at once, so a victory already won still opens the window.
        _disposable = victoryObserver.IsVictory.Subscribe(OnVictoryChanged);
    }

    public void Dispose() => _disposable.Dispose();

    private void OnVictoryChanged(bool isVictory)
    {
        if (isVictory)
        {
            // The handler is synchronous, so the opening is started and not awaited.
            _windowService.OpenAsync<VictoryWindow>().Forget();
        }
    }
}
