/*
 * Builds the start, victory and defeat templates in code and registers them with the platform's
 * assets, where the window factories look them up by key. Each has a root with a mediator that
 * points to one button. Registration has to come before the window is opened.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Game.Tests.Windows;

/// <summary>Small code-built window templates carrying just what the windows read, registered by key.</summary>
internal static class UiTemplates
{
    /// <summary>
    /// The asset entry is a function that hands out the same template object on each call; the
    /// windows work on copies of it.
    /// </summary>
    public static void Register(string key, Template template) => Platform.Assets.Register(key, () => template);

    public static void RegisterStartWindow() =>
        Register(AddressableConstants.StartWindow, new Template(AddressableConstants.StartWindow, root =>
            root.AddComponent(new StartWindowMediator { PlayButton = ButtonUnder(root, "Play") })));

    public static void RegisterVictoryWindow() =>
        Register(AddressableConstants.VictoryWindow, new Template(AddressableConstants.VictoryWindow, root =>
            root.AddComponent(new VictoryWindowMediator { ReloadButton = ButtonUnder(root, "Reload") })));

    public static void RegisterDefeatWindow() =>
        Register(AddressableConstants.DefeatWindow, new Template(AddressableConstants.DefeatWindow, root =>
            root.AddComponent(new DefeatWindowMediator { ReloadButton = ButtonUnder(root, "Reload") })));

    /// <summary>
    /// Keeps the button a direct child of the root, because the end window tests reach the window's
    /// root as the button's parent.
    /// </summary>
    public static Button ButtonUnder(SceneObject root, string name)
    {
        var button = Platform.CreateObject(name, root.Transform);
        button.AddComponent<Image>();
        return button.AddComponent<Button>();
    }
}
