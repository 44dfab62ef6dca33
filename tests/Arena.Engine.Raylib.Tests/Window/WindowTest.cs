using Arena.Engine.Raylib.Tests.Window.Demo;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>A real window showing the demo scene; each test opens its own and closes it when disposed.</summary>
internal sealed class WindowTest : WindowFixture
{
    private WindowTest()
        : base("ozzarn-window-", new RaylibWindowOptions { VSync = false }) => Scene = DemoScene.Start(Host);

    public DemoScene Scene { get; }

    public static WindowTest Open()
    {
        SkipWithoutDisplay();
        return new WindowTest();
    }
}
