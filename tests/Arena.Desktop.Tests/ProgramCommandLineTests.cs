/*
 * Holds ProgramCommandLine to its contract: Parse gives either options and a null error, or null
 * options and one message, and HelpText describes the options. Each case builds its own parser, so
 * no state passes between cases. The command lines stand in tables as single strings that Split
 * cuts into arguments; only the blank path test hands over an array itself.
 */
namespace Arena.Desktop.Tests;

public sealed class ProgramCommandLineTests
{
    /// <summary>
    /// Expected values start from these defaults and change only what the row's options set, so a
    /// row also fails when an option disturbs another setting. The comparison is by value.
    /// </summary>
    private static readonly CommandLineOptions Defaults = new();

    /// <summary>
    /// Some rows fix how options affect each other. A screenshot path alone brings 120 frames,
    /// while an explicit count wins, as with 900. The .png ending is accepted in capitals, and
    /// --check-screenshot takes other endings too. 320 and 180 are the smallest sizes accepted.
    /// Help wins even over a bad value, so "--width 0 --help" gives no error.
    /// </summary>
    public static TheoryData<string, CommandLineOptions> GoodCommandLines => new()
    {
        { "", Defaults },
        { "--editor", Defaults with { Editor = true } },
        { "--width 1920 --height 1080", Defaults with { Width = 1920, Height = 1080 } },
        { "--width 320 --height 180", Defaults with { Width = 320, Height = 180 } },
        { "--width 1024", Defaults with { Width = 1024 } },
        { "--height 600 --fullscreen", Defaults with { Height = 600, Fullscreen = true } },
        { "--fullscreen --no-vsync", Defaults with { Fullscreen = true, VSync = false } },
        { "--screenshot shot.png", Defaults with { ScreenshotPath = "shot.png", Frames = 120 } },
        { "--screenshot shot.png --frames 900", Defaults with { ScreenshotPath = "shot.png", Frames = 900 } },
        { "--screenshot shots/SHOT.PNG", Defaults with { ScreenshotPath = "shots/SHOT.PNG", Frames = 120 } },
        { "--check-screenshot a.jpg", Defaults with { CheckScreenshotPath = "a.jpg" } },
        { "--frames 5", Defaults with { Frames = 5 } },
        { "--frames 2147483647", Defaults with { Frames = int.MaxValue } },
        { "--check-screenshot a.png", Defaults with { CheckScreenshotPath = "a.png" } },
        { "--help", new CommandLineOptions { ShowHelp = true } },
        { "-h", new CommandLineOptions { ShowHelp = true } },
        { "-?", new CommandLineOptions { ShowHelp = true } },
        { "--width 0 --help", new CommandLineOptions { ShowHelp = true } },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void Every_option_reads_into_its_setting(string commandLine, CommandLineOptions expected)
    {
        var options = new ProgramCommandLine().Parse(Split(commandLine), out var error);

        // Checked before the options, so a command line refused by mistake fails with the parser's
        // own message.
        Assert.Null(error);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Messages are compared whole, so a change of wording must be made here too. The rows sit at
    /// the edges: 319 and 179 are one below the minimum, and 2147483648 is one above the largest
    /// int and must be called too large, not "not a number". With two bad sizes only the width is
    /// reported. In "--width --editor" the second option is taken as the width's value.
    /// </summary>
    [Theory]
    [InlineData("--width 0", "--width needs a whole number above 0, not '0'.")]
    [InlineData("--height -5", "--height needs a whole number above 0, not '-5'.")]
    [InlineData("--width 1 --height 1", "--width 1 is too small: at least 320.")]
    [InlineData("--width 319", "--width 319 is too small: at least 320.")]
    [InlineData("--width 640 --height 179", "--height 179 is too small: at least 180.")]
    [InlineData("--width 12.5", "--width needs a whole number above 0, not '12.5'.")]
    [InlineData("--frames ten", "--frames needs a whole number above 0, not 'ten'.")]
    [InlineData("--frames 99999999999", "--frames 99999999999 is too large: at most 2147483647.")]
    [InlineData("--width 2147483648", "--width 2147483648 is too large: at most 2147483647.")]
    [InlineData("--width", "Required argument missing for option: '--width'.")]
    [InlineData("--width --editor", "--width needs a whole number above 0, not '--editor'.")]
    [InlineData("--screenshot", "Required argument missing for option: '--screenshot'.")]
    [InlineData("--check-screenshot", "Required argument missing for option: '--check-screenshot'.")]
    [InlineData("--screenshot shot.jpg", "--screenshot saves PNG only: give a path ending in .png, not 'shot.jpg'.")]
    [InlineData("--screenshot shots/", "--screenshot saves PNG only: give a path ending in .png, not 'shots/'.")]
    [InlineData("--screenshot shot.png.txt", "--screenshot saves PNG only: give a path ending in .png, not 'shot.png.txt'.")]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'.")]
    [InlineData("play", "Unrecognized command or argument 'play'.")]
    [InlineData("--version", "Unrecognized command or argument '--version'.")]
    public void A_bad_value_or_an_unknown_option_is_one_clear_message(string commandLine, string expected)
    {
        var options = new ProgramCommandLine().Parse(Split(commandLine), out var error);

        Assert.Null(options);
        Assert.Equal(expected, error);
    }

    /// <summary>
    /// The blank path goes in as its own array element because Split would drop it: "--screenshot"
    /// followed by blanks would reach the parser as the option alone and give the missing argument
    /// message instead.
    /// </summary>
    [Theory]
    [InlineData("--screenshot")]
    [InlineData("--check-screenshot")]
    public void An_empty_path_is_refused(string option)
    {
        var options = new ProgramCommandLine().Parse([option, " "], out var error);

        Assert.Null(options);
        Assert.Equal(option + " needs a file path.", error);
    }

    [Theory]
    [InlineData("--editor", "run as inside the editor: debug input and views on, frame rate untouched")]
    [InlineData("--width <N>", "window width in pixels, at least 320 (default: 16:9 to --height, else 1280 or less to fit the display)")]
    [InlineData("--height <N>", "window height in pixels, at least 180 (default: 16:9 to --width, else 720 or less to fit the display)")]
    [InlineData("--fullscreen", "open full screen, at the display's own size unless --width or --height is given")]
    [InlineData("--no-vsync", "show frames as soon as they are drawn, without waiting for the display")]
    [InlineData("--screenshot <PATH>", "save frame N as a PNG at PATH, then exit")]
    [InlineData("--frames <N>", "run N frames, then exit (default with --screenshot: 120)")]
    [InlineData("--check-screenshot <PATH>", "exit 0 when PATH is a PNG that is not one flat colour, else 1")]
    [InlineData("-?, -h, --help", "Show help and usage information")]
    public void The_help_lists_every_option_with_its_text(string option, string text)
    {
        var help = new ProgramCommandLine().HelpText;

        // With (?m), ^ and $ match at each line, so the option must stand two spaces in, with its
        // whole text on the same line after at least one space. A description that wraps fails;
        // the width of the padding is free.
        Assert.Matches($@"(?m)^  {Escape(option)} +{Escape(text)}$", help);
    }

    /// <summary>
    /// Option names and texts hold characters that mean something in a pattern: unescaped, "-?"
    /// would be an optional dash and "(default: 120)" a group without its parentheses.
    /// </summary>
    private static string Escape(string text) => System.Text.RegularExpressions.Regex.Escape(text);

    /// <summary>
    /// An empty string gives no arguments, which is how the first good row stands for a start
    /// without options. No argument in the tables can contain a space.
    /// </summary>
    private static string[] Split(string commandLine) =>
        commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
