using R3;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>The progress of the scene's waves.</summary>
public interface IMainSceneEnemyWaves
{
    /// <summary>True once the scripts are injected and the counters set.</summary>
    ReadOnlyReactiveProperty<bool> IsReady { get; }

    /// <summary>The wave last started, null before the first.</summary>
    ReadOnlyReactiveProperty<object?> CurrentCommandType { get; }

    /// <summary>The number, from 1, of the wave being run; 0 before the first.</summary>
    ReadOnlyReactiveProperty<int> CurrentWaveNumber { get; }

    /// <summary>The number of waves not yet completed.</summary>
    ReadOnlyReactiveProperty<int> RemainedWavesNumber { get; }

    ReadOnlyReactiveProperty<int> AmountWaves { get; }
}
