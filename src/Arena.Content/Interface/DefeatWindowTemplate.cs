/*
 * Builds the defeat window by passing its own art and text to ResultPanel, then hands the returned
 * button to the window's mediator.
 */
using Arena.Content.Interface.Art;
using Arena.Content.Sprites;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Windows.Defeat;

namespace Arena.Content.Interface;

/// <summary>Shown when the hero falls: the hero's last frame, and the button that starts the fight again.</summary>
internal sealed class DefeatWindowTemplate
{
    private readonly InterfaceArt _art;

    public DefeatWindowTemplate(InterfaceArt art)
    {
        _art = art;
        Template = new Template(AddressableConstants.DefeatWindow, Build);
    }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        var windows = _art.Windows;
        // The last death frame is the pose the animation ends on; an empty frame list would throw
        // here.
        var fallen = _art.Hero.Frames(AnimationStates.Death)[^1];
        // This call also puts the canvas and the touch-blocking backdrop on the root, leaving just
        // the mediator to attach.
        var reload = ResultPanel.Build(_art, root, windows.DefeatPanel, windows.DefeatTitle, fallen, "The arena claims another hero.");
        root.AddComponent(new DefeatWindowMediator { ReloadButton = reload });
    }
}
