namespace Arena.Game.UI.Interfaces;

/// <summary>Gives the victory window an interface to be bound (and so created and registered) under.</summary>
public interface IVictoryWindow
{
}
