using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Observers;

/// <summary>Raises the victory flag when no wave remains while the hero lives; it never falls.</summary>
public sealed class MainSceneVictoryObserver : IMainSceneVictoryObserver, IDisposable
{
    private readonly IMainSceneEnemyWaves _enemyWaves;
    private readonly CompositeDisposable _compositeDisposable;
    private readonly IHeroProvider _heroProvider;
    private readonly ReactiveProperty<bool> _isVictory;

    public MainSceneVictoryObserver(IMainSceneEnemyWaves enemyWaves, IHeroProvider heroProvider)
    {
        _enemyWaves = enemyWaves;
        _heroProvider = heroProvider;
        _compositeDisposable = new CompositeDisposable();
        _isVictory = new ReactiveProperty<bool>(false);
        _enemyWaves.IsReady.Subscribe(OnEnemyWavesReadyChanged).AddTo(_compositeDisposable);
    }

    public ReadOnlyReactiveProperty<bool> IsVictory => _isVictory;

    public void Dispose() => _compositeDisposable.Dispose();

    private void OnEnemyWavesReadyChanged(bool isReady)
    {
        if (isReady)
        {
            _enemyWaves.RemainedWavesNumber.Subscribe(OnRemainedWavesChanged).AddTo(_compositeDisposable);
        }
    }

    private void OnRemainedWavesChanged(int remainedWaves)
    {
        // The waves count down to 0 after a defeat as well; only a living hero makes it a victory.
        if (remainedWaves == 0 && _heroProvider.Hero.CurrentValue is { } hero && hero.HealthContainer.CurrentHealth.Value > 0)
        {
            _isVictory.Value = true;
        }
    }
}
