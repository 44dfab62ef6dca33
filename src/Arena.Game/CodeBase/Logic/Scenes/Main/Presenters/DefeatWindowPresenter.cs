/*
 * Links the defeat flag to the window service for as long as the subscription lives.
 */
using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows.Defeat;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Presenters;

/// <summary>Opens the defeat window, over whatever is on top, when the hero dies.</summary>
public sealed class DefeatWindowPresenter : IDisposable
{
    private readonly IWindowService _windowService;
    private readonly IDisposable _disposable;

    public DefeatWindowPresenter(IWindowService windowService, IMainSceneDefeatObserver defeatObserver)
    {
        // Stored before subscribing, because a flag that is already up calls the handler during
        // this constructor.
        _windowService = windowService;
        _disposable = defeatObserver.IsDefeat.Subscribe(OnDefeatChanged);
    }

    public void Dispose() => _disposable.Dispose();

    private void OnDefeatChanged(bool isDefeat)
    {
        // The initial false arrives on subscribing and must open nothing.
        if (isDefeat)
        {
            _windowService.OpenAsync<DefeatWindow>().Forget();
        }
    }
}
