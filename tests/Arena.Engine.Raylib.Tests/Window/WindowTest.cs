using Arena.Engine.Raylib.Tests.Window.Demo;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>A real window showing the demo scene; each test opens its own and closes it when disposed.</summary>
internal sealed class WindowTest : WindowFixture
{
    private WindowTest(RaylibWindowOptions window)
        : base("ozzarn-window-", window) => Scene = DemoScene.Start(Host);

    public DemoScene Scene { get; }

    public static WindowTest Open(bool? reserveGameCore = null)
    {
        SkipWithoutDisplay();
        return new WindowTest(new RaylibWindowOptions { VSync = false, ReserveGameCore = reserveGameCore });
    }
}
