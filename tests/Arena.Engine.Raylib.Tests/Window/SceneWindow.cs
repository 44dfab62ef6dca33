/*
 * Opens the window through the base class, then registers the test's build action as a scene and
 * loads it at once, so objects exist before the first frame.
 */
namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>A real 1280×720 window showing a scene the test builds.</summary>
internal sealed class SceneWindow : WindowFixture
{
    private SceneWindow(Action build)
        : base("ozzarn-scene-window-", new RaylibWindowOptions { Width = 1280, Height = 720, VSync = false })
    {
        Platform.Scenes.Register("Test", new PlainScene(build));
        Platform.Scenes.LoadSceneNow("Test");
    }

    public static SceneWindow Open(Action build)
    {
        // Has to come before the constructor, whose base opens the window: without a display the
        // test then skips instead of failing.
        SkipWithoutDisplay();
        return new SceneWindow(build);
    }
}
