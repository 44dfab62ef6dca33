using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Observers;

/// <summary>Raises the defeat flag when the health of a registered hero reaches 0 or the fight fails; it never falls.</summary>
public sealed class MainSceneDefeatObserver : IMainSceneDefeatObserver, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable;
    private readonly ReactiveProperty<bool> _isDefeated;

    public MainSceneDefeatObserver(IHeroProvider heroProvider)
    {
        _isDefeated = new ReactiveProperty<bool>(false);
        _compositeDisposable = new CompositeDisposable();
        heroProvider.Hero.Subscribe(OnHeroChanged).AddTo(_compositeDisposable);
    }

    public ReadOnlyReactiveProperty<bool> IsDefeat => _isDefeated;

    public void DeclareDefeat()
    {
        // A step may fail while the scene ends, after this observer is gone; that fight is over anyway.
        if (!_isDefeated.IsDisposed)
        {
            _isDefeated.Value = true;
        }
    }

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        _isDefeated.Dispose();
    }

    private void OnHeroChanged(Hero? hero)
    {
        // Every hero registered in the scene keeps its subscription: any of them falling is a defeat.
        if (hero is not null)
        {
            hero.HealthContainer.CurrentHealth.Subscribe(OnHeroHealthChanged).AddTo(_compositeDisposable);
        }
    }

    private void OnHeroHealthChanged(int health)
    {
        if (health <= 0)
        {
            _isDefeated.Value = true;
        }
    }
}
