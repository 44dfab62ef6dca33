using System.Buffers.Binary;

namespace Arena.Desktop.Tests;

/// <summary>
/// The program on displays smaller than its default window, each an X server of the test's own: the
/// window it opens is read from the screenshot of its last frame. Under a bare X server there is no
/// window manager, so no frame or panel takes any of the screen: the window may fill it.
/// </summary>
public sealed class SmallDisplayTests
{
    [SkippableTheory]
    [InlineData(1024, 600, "", 1024, 576)]
    [InlineData(800, 480, "", 800, 450)]
    [InlineData(1024, 600, "--fullscreen", 1024, 600)]
    [InlineData(800, 480, "--fullscreen", 800, 480)]
    [InlineData(800, 480, "--width 640", 640, 360)]
    [InlineData(1024, 600, "--height 400", 711, 400)]
    [InlineData(800, 480, "--height 480", 800, 480)]
    [InlineData(1024, 600, "--width 1024 --height 600", 1024, 600)]
    [InlineData(1024, 600, "--width 320 --height 180", 320, 180)]
    public void The_game_opens_a_window_that_fits_the_display(int displayWidth, int displayHeight, string options, int width, int height)
    {
        using var server = OwnXServer.Start(displayWidth, displayHeight);

        var (code, output, picture) = RunGame(server, options);

        Assert.True(code == 0, output);
        Assert.Equal((width, height), picture);
    }

    [SkippableTheory]
    [InlineData("--width 1280 --height 720", "A window of 1280×720 pixels is larger than the display allows: at most 1024×600. Choose a smaller --width or --height.")]
    [InlineData("--fullscreen --width 1280 --height 720", "A window of 1280×720 pixels is larger than the display allows: at most 1024×600. Choose a smaller --width or --height.")]
    [InlineData("--width 1025", "A window of 1025×577 pixels is larger than the display allows: at most 1024×600. Choose a smaller --width or --height.")]
    public void A_size_asked_for_beyond_the_display_is_still_refused(string options, string message)
    {
        using var server = OwnXServer.Start(1024, 600);

        var (code, output, _) = RunGame(server, options);

        Assert.Equal(2, code);
        Assert.Contains(message, output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void Where_a_window_manager_keeps_panels_the_default_window_fits_the_room_it_leaves()
    {
        using var server = OwnXServer.Start(1024, 600);
        server.SetWorkArea(0, 32, 1024, 540);

        var (code, output, picture) = RunGame(server, string.Empty);

        Assert.True(code == 0, output);
        Assert.Equal((960, 540), picture);
    }

    private static (int Code, string Output, (int Width, int Height) Picture) RunGame(OwnXServer server, string options)
    {
        var folder = Directory.CreateTempSubdirectory("ozzarn-small-display-").FullName;
        try
        {
            var shot = Path.Combine(folder, "frame.png");
            var (code, output) = ProgramRun.Run(
                $"{options} --no-vsync --frames 3 --screenshot {shot}",
                new Dictionary<string, string> { ["DISPLAY"] = server.Display, ["XDG_STATE_HOME"] = folder });
            return (code, output, File.Exists(shot) ? PictureSize(shot) : (0, 0));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A PNG's size stands in its first chunk, the header, right after the signature.
    private static (int Width, int Height) PictureSize(string path)
    {
        var head = File.ReadAllBytes(path).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(head), BinaryPrimitives.ReadInt32BigEndian(head[4..]));
    }
}
