namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>Can load the wave-cycle settings; nothing in the game asks for them yet.</summary>
public interface IEnemyWaveCyclesSettingsProvider
{
}
