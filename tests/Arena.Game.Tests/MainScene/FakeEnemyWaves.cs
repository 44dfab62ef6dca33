using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Tests.MainScene;

/// <summary>A wave driver whose counters the test sets; ready with 17 to go, as the real one is once built.</summary>
internal sealed class FakeEnemyWaves : IMainSceneEnemyWaves
{
    public ReactiveProperty<bool> Ready { get; } = new(true);

    public ReactiveProperty<int> Remained { get; } = new(17);

    public ReadOnlyReactiveProperty<bool> IsReady => Ready;

    public ReadOnlyReactiveProperty<object?> CurrentCommandType { get; } = new ReactiveProperty<object?>(null);

    public ReadOnlyReactiveProperty<int> CurrentWaveNumber { get; } = new ReactiveProperty<int>(0);

    public ReadOnlyReactiveProperty<int> RemainedWavesNumber => Remained;

    public ReadOnlyReactiveProperty<int> AmountWaves { get; } = new ReactiveProperty<int>(17);
}
