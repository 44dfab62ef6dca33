/*
 * Each flag is one reactive property seen both as a settable member and as a read-only view, so
 * setting Defeat and calling DeclareDefeat have the same effect.
 */
using Arena.Game.Logic.Interfaces.Observers;
using R3;

namespace Arena.Game.Tests.Waves;

/// <summary>The fight and defeat flags, raised by the test.</summary>
internal sealed class FakeMainSceneFlags : IMainSceneFightObserver, IMainSceneDefeatObserver
{
    public ReactiveProperty<bool> Fight { get; } = new(false);

    public ReactiveProperty<bool> Defeat { get; } = new(false);

    public ReadOnlyReactiveProperty<bool> IsFight => Fight;

    public ReadOnlyReactiveProperty<bool> IsDefeat => Defeat;

    public void DeclareDefeat() => Defeat.Value = true;
}
