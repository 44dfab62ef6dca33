using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Game.Logic.Scenes.Main.Presenters;

/// <summary>Opens the start window as the scene starts, without waiting for the level.</summary>
public sealed class StartWindowPresenter
{
    public StartWindowPresenter(IWindowService windowService)
    {
        windowService.OpenAsync<StartWindow>().Forget();
    }
}
