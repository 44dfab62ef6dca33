using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Levels;

/// <summary>Starts placing the level as the scene is built; a failed load is logged and the flag stays down.</summary>
public sealed class MainSceneLevelSpawner : IMainSceneLevelSpawner
{
    private readonly ILevelFactory _levelFactory;
    private readonly ILevelProvider _levelProvider;
    private readonly ReactiveProperty<bool> _isReady;

    public MainSceneLevelSpawner(ILevelFactory levelFactory, ILevelProvider levelProvider)
    {
        _levelFactory = levelFactory;
        _levelProvider = levelProvider;
        _isReady = new ReactiveProperty<bool>(false);
        SpawnAsync().Forget();
    }

    public ReadOnlyReactiveProperty<bool> IsReady => _isReady;

    private async Task SpawnAsync()
    {
        var level = await _levelFactory.SpawnAsync();

        // Registered first, so whoever sees the flag up also finds the level.
        _levelProvider.Register(level);
        _isReady.Value = true;
    }
}
