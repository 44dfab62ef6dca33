namespace Arena.Game.UI.Interfaces;

public interface IStartWindow
{
    /// <summary>Raised on every press of the play button; the window stays on screen.</summary>
    event Action? OnPlayButtonClick;
}
