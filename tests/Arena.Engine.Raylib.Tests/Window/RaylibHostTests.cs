/*
 * Checks how the host starts, refuses to start and shuts down, and which cores it leaves to the
 * threads that start with it. Tests that need an open window get it from WindowTest.Open, while
 * the refusal tests construct RaylibHost themselves, since the exception from its constructor is
 * what they examine. After a refusal they also check that Platform is not running, because that
 * state is shared and would reach the next test.
 */
using Arena.Engine.Hosting;
using Arena.Engine.Raylib.Window;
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
        // Fetched while the engine runs, so that its release can be checked after the shutdown;
        // the scene must own exactly one render texture here.
        var fogTexture = Assert.Single(Platform.Rendering.RenderTextures);
        window.RunFrames(3);

        // Disposed by hand rather than by a using, because the assertions below look at what is
        // left afterwards.
        window.Dispose();

        Assert.True(handedOver.Disposed);
        Assert.True(window.Scene.Camera.IsDestroyed);
        Assert.True(fogTexture.IsReleased);
        Assert.False(RL.IsWindowReady());
        Assert.False(Platform.IsRunning);
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Told_so_the_threads_the_drivers_start_keep_off_a_core_that_the_game_thread_keeps_or_share_them_all(bool reserve)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Thread cores are read from Linux's /proc.");
        Skip.If(Environment.ProcessorCount < 2, "With one core there is none to keep free.");
        // Taken before the window opens, so that subtracting it below leaves only threads started
        // since.
        var before = ThreadCores.Threads();
        var mine = ThreadCores.Of("thread-self");

        using var window = WindowTest.Open(reserve);

        // The runtime's own threads started meanwhile are not the drivers'; Mesa's shader-cache writer asks
        // for every core itself, and runs only when a shader is new.
        var started = ThreadCores.Threads().Except(before)
            .Where(t => ThreadCores.Name(t) is var name && !name.StartsWith(".NET", StringComparison.Ordinal) && !name.Contains(":disk$", StringComparison.Ordinal))
            .ToList();
        // With no such thread the check over all of them would pass without testing anything.
        Skip.If(started.Count == 0, "The graphics and sound drivers started no threads here.");
        Assert.Equal(reserve, window.Host.GameCoreReserved);
        // The calling thread's own cores must come out of the opening unchanged, whether or not
        // one is reserved.
        Assert.Equal(mine, ThreadCores.Of("thread-self"));
        // The lowest core of the calling thread stands for the one kept free. With reserve true no
        // started thread may have it in its list; with reserve false each one must.
        Assert.All(started, thread => Assert.True(
            ThreadCores.Of(thread).Contains(mine.Min) != reserve,
            $"The thread '{ThreadCores.Name(thread)}' {(reserve ? "may" : "may not")} run on core {mine.Min}."));
    }

    /// <summary>
    /// The last two cases sit on either side of the threshold: one core fewer reserves nothing, the
    /// exact count reserves one.
    /// </summary>
    [SkippableTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(GameCoreReservation.FewestCores - 1)]
    [InlineData(GameCoreReservation.FewestCores)]
    public void Left_to_decide_the_host_keeps_a_core_free_only_from_the_core_count_where_it_pays(int cores)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Thread cores are set through Linux's scheduler.");
        // Narrowing can only take cores away, so a thread that starts with too few cannot play the
        // larger machine.
        Skip.If(ThreadCores.Of("thread-self").Count < cores, $"This machine lets the tests use fewer than {cores} cores.");
        // Declared before the window so that it is disposed after it: the thread gets its cores
        // back once the host has closed.
        using var narrowed = ThreadAffinity.Lowest(cores);

        using var window = WindowTest.Open();

        Assert.Equal(cores >= GameCoreReservation.FewestCores, window.Host.GameCoreReserved);
    }

    /// <summary>
    /// A plain Fact, since it unsets DISPLAY itself and so runs with or without a display.
    /// </summary>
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
            // The variable belongs to the whole process, and other window tests skip when it is
            // unset, so it is put back even when an assertion fails.
            Environment.SetEnvironmentVariable("DISPLAY", display);
        }
    }

    [SkippableFact]
    public void A_window_larger_than_the_display_is_refused_before_it_opens_naming_the_display_size()
    {
        // The host is constructed directly here, so the test has to make the display check itself.
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display (DISPLAY is unset).");

        var refusal = Assert.Throws<WindowSizeRefusedException>(() => new RaylibHost(
            new EngineOptions { Seed = 1 },
            new RaylibWindowOptions { Width = 100000, Height = 100000 }));

        // The limit is matched as any digits because it depends on the display the test runs on.
        Assert.Matches(@"^A window of 100000×100000 pixels is larger than the display allows: at most \d+×\d+\.$", refusal.Message);
        Assert.False(Platform.IsRunning);
        Assert.False(RL.IsWindowReady());
    }

    /// <summary>
    /// Both sides too small, then the width one pixel short, then the height one pixel short:
    /// either side alone is enough for a refusal.
    /// </summary>
    [SkippableTheory]
    [InlineData(1, 1)]
    [InlineData(319, 180)]
    [InlineData(1280, 179)]
    public void A_window_below_the_smallest_is_refused_before_it_opens_naming_the_smallest(int width, int height)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display (DISPLAY is unset).");

        var refusal = Assert.Throws<WindowSizeRefusedException>(() => new RaylibHost(
            new EngineOptions { Seed = 1 },
            new RaylibWindowOptions { Width = width, Height = height }));

        Assert.Equal($"A window of {width}×{height} pixels is smaller than the game allows: at least 320×180.", refusal.Message);
        Assert.False(Platform.IsRunning);
        Assert.False(RL.IsWindowReady());
    }

    [SkippableFact]
    public void The_graphics_driver_names_a_largest_render_target_that_the_open_window_fits()
    {
        using var window = WindowTest.Open();

        var largest = GraphicsLimits.LargestRenderTarget();

        Assert.NotNull(largest);
        // Measured in render pixels, the unit of the driver's limit, and from 1 so that an empty
        // size fails too.
        Assert.InRange(RL.GetRenderWidth(), 1, largest.Value.Width);
        Assert.InRange(RL.GetRenderHeight(), 1, largest.Value.Height);
    }

    /// <summary>
    /// The limit itself is allowed: 1280×720 gives no refusal, while one pixel more on either side
    /// does. No window is opened, so this runs without a display.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, null)]
    [InlineData(1281, 720, "A window of 1281×720 pixels is larger than the display allows: at most 1280×720.")]
    [InlineData(1280, 721, "A window of 1280×721 pixels is larger than the display allows: at most 1280×720.")]
    [InlineData(640, 480, null)]
    public void A_size_beyond_either_side_of_the_limit_is_refused_with_the_limit(int width, int height, string? expected)
    {
        Assert.Equal(expected, WindowSizeLimit.Check(width, height, (1280, 720), "the display")?.Message);
    }

    private sealed class DisposalProbe : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
