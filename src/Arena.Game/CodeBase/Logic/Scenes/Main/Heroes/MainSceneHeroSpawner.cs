using Arena.Engine;
using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Heroes;

/// <summary>Spawns a hero at the level's hero point on every press of the start window's play button.</summary>
public sealed class MainSceneHeroSpawner : IMainSceneHeroSpawner, IDisposable
{
    private readonly IHeroFactory _heroFactory;
    private readonly ILevelProvider _levelProvider;
    private readonly IStartWindow _startWindow;
    private readonly ReactiveProperty<bool> _isReady = new(false);

    public MainSceneHeroSpawner(IHeroFactory heroFactory, ILevelProvider levelProvider, IStartWindow startWindow)
    {
        _heroFactory = heroFactory;
        _levelProvider = levelProvider;
        _startWindow = startWindow;
        _startWindow.OnPlayButtonClick += OnPlayButtonClick;
    }

    public ReadOnlyReactiveProperty<bool> IsReady => _isReady;

    public void Dispose()
    {
        _startWindow.OnPlayButtonClick -= OnPlayButtonClick;
        _isReady.Dispose();
    }

    private void OnPlayButtonClick() => SpawnAsync().Forget();

    private async Task SpawnAsync()
    {
        // A press while the level is still loading fails here and spawns nothing; a later press retries.
        var level = _levelProvider.Level.CurrentValue
            ?? throw new InvalidOperationException("Cannot spawn the hero: the level has not been placed yet.");
        await _heroFactory.SpawnAsync(level.HeroPoint.Position);
        if (!_isReady.IsDisposed)
        {
            _isReady.Value = true;
        }
    }
}
