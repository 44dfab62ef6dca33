using Arena.Engine;
using Arena.Game.Logic.Interfaces.Services;
using R3;

namespace Arena.Game.Logic.General.Services;

public sealed class SceneService : ISceneService
{
    private readonly ReactiveProperty<bool> _isSceneLoading = new(false);

    public ReadOnlyReactiveProperty<bool> IsSceneLoading => _isSceneLoading;

    public void Load(string sceneName)
    {
        // Subscribers hear true, then false, within this call; the switch itself comes at the end of the frame.
        _isSceneLoading.Value = true;
        Platform.Scenes.LoadScene(sceneName);
        _isSceneLoading.Value = false;
    }
}
