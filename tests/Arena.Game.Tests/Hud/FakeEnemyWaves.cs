/*
 * Implements the wave-driver interface with counters a test can write. Setting Amount or Number
 * reaches the code under test through AmountWaves and CurrentWaveNumber, which return the same
 * objects typed as read-only. The other properties keep their initial values, whatever is passed
 * to the constructor.
 */
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Tests.Hud;

/// <summary>A wave driver whose counters the test sets.</summary>
internal sealed class FakeEnemyWaves : IMainSceneEnemyWaves
{
    public FakeEnemyWaves(int amountWaves = 17, int currentWaveNumber = 1)
    {
        Amount = new ReactiveProperty<int>(amountWaves);
        Number = new ReactiveProperty<int>(currentWaveNumber);
    }

    public ReactiveProperty<int> Amount { get; }

    public ReactiveProperty<int> Number { get; }

    public ReadOnlyReactiveProperty<bool> IsReady { get; } = new ReactiveProperty<bool>(true);

    public ReadOnlyReactiveProperty<object?> CurrentCommandType { get; } = new ReactiveProperty<object?>(null);

    public ReadOnlyReactiveProperty<int> CurrentWaveNumber => Number;

    public ReadOnlyReactiveProperty<int> RemainedWavesNumber { get; } = new ReactiveProperty<int>(17);

    public ReadOnlyReactiveProperty<int> AmountWaves => Amount;
}
