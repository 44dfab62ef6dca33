using System.Numerics;
using Arena.Content;
using Arena.Engine.Raylib.Tests.Window;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Engine.Raylib.Tests.Play;

/// <summary>
/// The whole game in a real 1280×720 window over the repository's assets, clicked with the real
/// mouse through xdotool. The content is drawn once for every test of the run.
/// </summary>
internal sealed class GameWindow : WindowFixture
{
    private static readonly Lazy<ArenaContent> SharedContent = new(() => new ArenaContent());

    private GameWindow()
        : base("ozzarn-game-window-", new RaylibWindowOptions { Width = 1280, Height = 720, VSync = false }, Assets()) =>
        SharedContent.Value.StartGame(Host);

    public static GameWindow Open()
    {
        SkipWithoutDisplay();
        Skip.IfNot(Xdotool.IsInstalled, "xdotool is not installed: it sends the clicks.");
        return new GameWindow();
    }

    /// <summary>The first live component of that type on an active object of the active scene, or null.</summary>
    public static T? Find<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(found);
            }
        }

        return found.Find(c => c.SceneObject.ActiveInHierarchy);
    }

    /// <summary>Puts the mouse over the middle of the button's graphic and waits until the game sees it there.</summary>
    public void PointAt(Button button)
    {
        var rect = button.SceneObject.GetComponent<Graphic>()!.ScreenRect;
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        var onScreen = Raylib_cs.Raylib.GetWindowPosition() + centre;
        Xdotool.Run($"mousemove {(int)onScreen.X} {(int)onScreen.Y}");
        Assert.True(RunUntil(() => Vector2.Distance(Platform.Input.MousePosition, centre) < 2f), $"the pointer never reached {button.SceneObject.Name}");
    }

    private static string Assets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "OzzarnArena.sln")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        throw new InvalidOperationException("The repository root (OzzarnArena.sln) was not found above " + AppContext.BaseDirectory);
    }
}
