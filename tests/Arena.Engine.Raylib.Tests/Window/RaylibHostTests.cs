using Arena.Engine.Hosting;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class RaylibHostTests
{
    [SkippableFact]
    public void Disposing_the_host_unloads_the_scene_disposes_what_the_game_handed_over_and_closes_the_window()
    {
        var window = WindowTest.Open();
        var handedOver = new DisposalProbe();
        window.Host.DisposeAtShutdown(handedOver);
        var fogTexture = Assert.Single(Platform.Rendering.RenderTextures);
        window.RunFrames(3);

        window.Dispose();

        Assert.True(handedOver.Disposed);
        Assert.True(window.Scene.Camera.IsDestroyed);
        Assert.True(fogTexture.IsReleased);
        Assert.False(RL.IsWindowReady());
        Assert.False(Platform.IsRunning);
    }

    [Fact]
    public void Without_a_display_the_host_refuses_to_start_and_leaves_no_engine_behind()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null);
        try
        {
            var failure = Assert.Throws<InvalidOperationException>(() => new RaylibHost(new EngineOptions { Seed = 1 }, new RaylibWindowOptions()));

            Assert.Contains("display", failure.Message);
            Assert.False(Platform.IsRunning);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
        }
    }

    private sealed class DisposalProbe : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
