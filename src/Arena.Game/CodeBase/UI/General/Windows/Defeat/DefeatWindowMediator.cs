using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Game.UI.General.Windows.Defeat;

/// <summary>
/// On the root object of the "DefeatWindow" template. The template sets <see cref="ReloadButton"/>:
/// a <see cref="Button"/> with a graphic on its object or below it, under a canvas the template brings
/// (the window parent is a bare object).
/// </summary>
public sealed class DefeatWindowMediator : Component
{
    private readonly Button _reloadButton = null!;

    public required Button ReloadButton
    {
        get => _reloadButton;
        init => _reloadButton = value;
    }
}
