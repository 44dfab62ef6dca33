/*
 * Links the fight flag to the window service for as long as the subscription lives.
 */
using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows.HUD;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Presenters;

/// <summary>Opens the HUD, over the start window, when the fight begins.</summary>
public sealed class HUDWindowPresenter : IDisposable
{
    private readonly IWindowService _windowService;
    private readonly IDisposable _disposable;

    public HUDWindowPresenter(IWindowService windowService, IMainSceneFightObserver mainSceneFightObserver)
    {
        _windowService = windowService;
        _disposable = mainSceneFightObserver.IsFight.Subscribe(OnFightValueChanged);
    }

    public void Dispose() => _disposable.Dispose();

    private void OnFightValueChanged(bool isFight)
    {
        // The initial false is skipped; a second hero sets the flag to true again, which the
        // reactive property does not repeat, so the HUD is requested once.
        if (isFight)
        {
            _windowService.OpenAsync<HUDWindow>().Forget();
        }
    }
}
