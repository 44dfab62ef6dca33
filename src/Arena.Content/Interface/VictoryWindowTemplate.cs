/*
 * Builds the victory window by filling the shared ResultPanel layout with this outcome's panel,
 * title, hero picture and message. The button that ResultPanel.Build returns goes to a
 * VictoryWindowMediator on the same root.
 */
using Arena.Content.Interface.Art;
using Arena.Content.Sprites;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Content.Interface;

/// <summary>Shown when the last wave falls: the hero standing, and the button that starts the fight again.</summary>
internal sealed class VictoryWindowTemplate
{
    private readonly InterfaceArt _art;

    public VictoryWindowTemplate(InterfaceArt art)
    {
        _art = art;
        Template = new Template(AddressableConstants.VictoryWindow, Build);
    }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        var windows = _art.Windows;
        // A still picture: the first idle frame, with no animator. Frames throws if the hero has
        // no Idle clip.
        var hero = _art.Hero.Frames(AnimationStates.Idle)[0];
        var reload = ResultPanel.Build(_art, root, windows.VictoryPanel, windows.VictoryTitle, hero, "Ozzarn has fallen. The arena is yours.");
        root.AddComponent(new VictoryWindowMediator { ReloadButton = reload });
    }
}
