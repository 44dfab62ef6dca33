using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Game.UI.General.Windows.Victory;

/// <summary>
/// On the root object of the "VictoryWindow" template. The template sets <see cref="ReloadButton"/>:
/// a <see cref="Button"/> with a graphic on its object or below it, under a canvas the template brings
/// (the window parent is a bare object).
/// </summary>
public sealed class VictoryWindowMediator : Component
{
    private readonly Button _reloadButton = null!;

    public required Button ReloadButton
    {
        get => _reloadButton;
        init => _reloadButton = value;
    }
}
