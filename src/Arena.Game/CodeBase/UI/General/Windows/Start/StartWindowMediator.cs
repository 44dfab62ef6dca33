using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Game.UI.General.Windows.Start;

/// <summary>
/// On the root object of the "StartWindow" template. The template sets <see cref="PlayButton"/>:
/// a <see cref="Button"/> with a graphic on its object or below it, under a canvas the template brings
/// (the window parent is a bare object).
/// </summary>
public sealed class StartWindowMediator : Component
{
    private readonly Button _playButton = null!;

    public required Button PlayButton
    {
        get => _playButton;
        init => _playButton = value;
    }
}
