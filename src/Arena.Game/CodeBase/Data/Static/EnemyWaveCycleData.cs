using Arena.Game.Logic.General.Commands;

namespace Arena.Game.Data.Static;

/// <summary>A named cycle of waves.</summary>
public struct EnemyWaveCycleData
{
    public string Id;

    public CompositeCommand[] Waves;
}
