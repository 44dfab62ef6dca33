/*
 * Turns the hero provider's current hero into a one-way fight flag, which the HUD presenter
 * listens to.
 */
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Observers;

/// <summary>Raises the fight flag when a hero is registered; it never falls.</summary>
public sealed class MainSceneFightObserver : IMainSceneFightObserver, IDisposable
{
    private readonly IDisposable _disposable;
    private readonly ReactiveProperty<bool> _isFight;

    public MainSceneFightObserver(IHeroProvider heroProvider)
    {
        // Created before the subscription, which delivers the current hero at once and may write
        // the flag inside this constructor.
        _isFight = new ReactiveProperty<bool>(false);
        _disposable = heroProvider.Hero.Subscribe(OnHeroChanged);
    }

    public ReadOnlyReactiveProperty<bool> IsFight => _isFight;

    public void Dispose()
    {
        // The subscription ends first, so no later hero can write to a disposed flag.
        _disposable.Dispose();
        _isFight.Dispose();
    }

    private void OnHeroChanged(Hero? hero)
    {
        if (hero is not null)
        {
            _isFight.Value = true;
        }
    }
}
