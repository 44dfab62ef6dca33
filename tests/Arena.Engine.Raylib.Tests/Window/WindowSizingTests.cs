/*
 * Checks the arithmetic of window sizes without opening a window, so it needs no display. Choose
 * turns the requested sides and the room on the display into a size, and BelowMinimum judges a
 * size against the smallest allowed. The two are separate: Choose returns a requested 1×1 as it
 * is, and BelowMinimum is what refuses it.
 */
using Arena.Engine.Raylib.Window;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A missing side follows from the other at 16:9: width 1000 gives height 562.5, rounded to 563. A
/// side left open is then cut to the room, so height 720 in a room 1024 wide gives 1024 and not
/// 1280. The minimum comes last: width 400 in a room 100 high gives 400×180. With neither side
/// given the whole window shrinks in proportion, so 1281×719 gives 1278×719.
/// </summary>
public sealed class WindowSizingTests
{
    // Room 0×0 stands for a display whose size is unknown.
    [Theory]
    [InlineData(null, null, false, 1920, 1080, 1280, 720)]
    [InlineData(null, null, false, 1280, 720, 1280, 720)]
    [InlineData(null, null, false, 1024, 600, 1024, 576)]
    [InlineData(null, null, false, 800, 480, 800, 450)]
    [InlineData(null, null, false, 1280, 540, 960, 540)]
    [InlineData(null, null, false, 2560, 600, 1067, 600)]
    [InlineData(null, null, false, 1281, 719, 1278, 719)]
    [InlineData(null, null, false, 300, 200, 320, 180)]
    [InlineData(null, null, false, 0, 0, 1280, 720)]
    [InlineData(null, null, true, 1024, 600, 0, 0)]
    [InlineData(null, null, true, 0, 0, 0, 0)]
    [InlineData(800, null, false, 1024, 600, 800, 450)]
    [InlineData(1000, null, false, 1920, 1080, 1000, 563)]
    [InlineData(1024, null, false, 1024, 500, 1024, 500)]
    [InlineData(400, null, false, 1024, 100, 400, 180)]
    [InlineData(null, 400, false, 1024, 600, 711, 400)]
    [InlineData(null, 720, false, 1024, 600, 1024, 720)]
    [InlineData(null, 400, true, 0, 0, 711, 400)]
    [InlineData(1280, 720, false, 800, 480, 1280, 720)]
    [InlineData(640, 480, true, 1024, 600, 640, 480)]
    [InlineData(1, 1, false, 1024, 600, 1, 1)]
    public void The_window_takes_the_size_asked_for_and_fits_what_is_left_open_to_the_room(
        int? width, int? height, bool fullscreen, int roomWidth, int roomHeight, int expectedWidth, int expectedHeight)
    {
        var window = new RaylibWindowOptions { Width = width, Height = height, Fullscreen = fullscreen };
        (int, int)? room = roomWidth == 0 ? null : (roomWidth, roomHeight);

        // Fullscreen with no side given expects 0×0, whatever the room.
        Assert.Equal((expectedWidth, expectedHeight), WindowSizing.Choose(window, room));
    }

    [Theory]
    [InlineData(320, 180, null)]
    [InlineData(0, 0, null)]
    [InlineData(1, 1, "A window of 1×1 pixels is smaller than the game allows: at least 320×180.")]
    [InlineData(319, 720, "A window of 319×720 pixels is smaller than the game allows: at least 320×180.")]
    [InlineData(1280, 179, "A window of 1280×179 pixels is smaller than the game allows: at least 320×180.")]
    public void A_size_below_the_smallest_window_on_either_side_is_refused_with_the_smallest(int width, int height, string? expected)
    {
        // 0×0 passes although it is below 320×180, which lets through the size Choose gives for
        // fullscreen with both sides open.
        Assert.Equal(expected, WindowSizing.BelowMinimum((width, height))?.Message);
    }
}
