using Arena.Game.Logic.Interfaces.Observers;
using R3;

namespace Arena.Game.Tests.Hud;

/// <summary>A boss-fight flag the test raises and lowers itself.</summary>
internal sealed class FakeBossFight : IBossFightObserver
{
    public ReactiveProperty<bool> Flag { get; } = new(false);

    public ReadOnlyReactiveProperty<bool> IsFight => Flag;
}
