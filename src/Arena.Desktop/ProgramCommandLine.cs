/*
 * Turns the argument list into CommandLineOptions, or into one error message. The option fields
 * are built by small factories that attach the parsing and validation rules, and the constructor
 * gathers them into the root command. Parse lets the library apply those rules, then reads the
 * values from the same option objects, so an option must be both in the command and read in Parse
 * to have an effect.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Arena.Engine.Raylib;

namespace Arena.Desktop;

/// <summary>The program's options, read with System.CommandLine; a bad value is one clear message.</summary>
internal sealed class ProgramCommandLine
{
    private readonly RootCommand _command;
    private readonly Option<bool> _editor = Switch("--editor", "run as inside the editor: debug input and views on, frame rate untouched");
    private readonly Option<int> _width = WindowSide("--width", "window width in pixels", RaylibWindowOptions.MinimumWidth, RaylibWindowOptions.DefaultWidth, "--height");
    private readonly Option<int> _height = WindowSide("--height", "window height in pixels", RaylibWindowOptions.MinimumHeight, RaylibWindowOptions.DefaultHeight, "--width");
    private readonly Option<bool> _fullscreen = Switch("--fullscreen", "open full screen, at the display's own size unless --width or --height is given");
    private readonly Option<bool> _noVSync = Switch("--no-vsync", "show frames as soon as they are drawn, without waiting for the display");
    /// <summary>
    /// PngPath adds its validator to the option FilePath returns, so this option carries both
    /// checks, while --check-screenshot has only the first.
    /// </summary>
    private readonly Option<string?> _screenshot = PngPath(FilePath("--screenshot", "save frame N as a PNG at PATH, then exit"));
    private readonly Option<int> _frames = WholeNumber("--frames", $"run N frames, then exit (default with --screenshot: {CommandLineOptions.ScreenshotFrames})");
    private readonly Option<string?> _checkScreenshot = FilePath("--check-screenshot", "exit 0 when PATH is a PNG that is not one flat colour, else 1");

    public ProgramCommandLine()
    {
        _command = new RootCommand("Ozzarn Arena: a hero against waves of the dead and their master, in one arena.")
        {
            _editor, _width, _height, _fullscreen, _noVSync, _screenshot, _frames, _checkScreenshot,
        };

        // The game has no version option of its own; its version goes into crash reports.
        var version = _command.Options.FirstOrDefault(o => o is VersionOption);
        // A root command brings its own version option; removing it makes --version an unknown
        // argument.
        if (version is not null)
        {
            _command.Options.Remove(version);
        }
    }

    /// <summary>The option list as <c>--help</c> shows it.</summary>
    public string HelpText
    {
        // Parses a lone --help and runs the resulting action with its output sent to a string, so
        // the caller decides where the text is printed.
        get
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            _command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = text });
            return text.ToString().TrimEnd();
        }
    }

    /// <summary>Reads the arguments; a mistake comes back as <paramref name="error"/> and null options.</summary>
    public CommandLineOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var result = _command.Parse(args);
        // Tested before the errors, so when the parser settles on help, other mistakes on the line
        // are not reported.
        if (result.Action is HelpAction)
        {
            error = null;
            return new CommandLineOptions { ShowHelp = true };
        }

        if (result.Errors.Count > 0)
        {
            // Only the first error is passed on, even when several arguments are wrong.
            error = result.Errors[0].Message;
            return null;
        }

        error = null;
        var screenshot = result.GetValue(_screenshot);
        var frames = result.GetValue(_frames);
        // A frame count of 0 can only mean that --frames was absent, because the parser refuses a
        // typed 0. So --screenshot alone runs 120 frames, --screenshot with --frames 5 runs 5, and
        // neither leaves 0, which is no limit.
        return new CommandLineOptions
        {
            Editor = result.GetValue(_editor),
            Width = GivenSide(result, _width),
            Height = GivenSide(result, _height),
            Fullscreen = result.GetValue(_fullscreen),
            VSync = !result.GetValue(_noVSync),
            ScreenshotPath = screenshot,
            Frames = frames == 0 && screenshot is not null ? CommandLineOptions.ScreenshotFrames : frames,
            CheckScreenshotPath = result.GetValue(_checkScreenshot),
        };
    }

    private static Option<bool> Switch(string name, string description) => new(name) { Description = description };

    /// <summary>
    /// GetValue alone would give 0 for an absent option; looking for its result first keeps "not
    /// given" apart as null.
    /// </summary>
    private static int? GivenSide(ParseResult result, Option<int> side) => result.GetResult(side) is null ? null : result.GetValue(side);

    /// <summary>
    /// The minimum is used twice, in the help text and as the parser's limit, so the two agree.
    /// </summary>
    private static Option<int> WindowSide(string name, string description, int minimum, int defaultSize, string otherSide) =>
        WholeNumber(name, $"{description}, at least {minimum} (default: 16:9 to {otherSide}, else {defaultSize} or less to fit the display)", minimum);

    private static Option<int> WholeNumber(string name, string description, int minimum = 1) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result => PositiveNumber(name, result, minimum),
    };

    /// <summary>
    /// Every refusal adds an error and returns 0 as a filler, which Parse discards by returning
    /// null. With a minimum of 1, "12" gives 12, while "0", "-5" and "1.5" get the last message.
    /// </summary>
    private static int PositiveNumber(string name, ArgumentResult result, int minimum)
    {
        if (result.Tokens.Count == 0)
        {
            return 0;
        }

        var text = result.Tokens[0].Value;
        // NumberStyles.None accepts digits alone: no sign, spaces or separators, whatever the
        // user's culture.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            if (number >= minimum)
            {
                return number;
            }

            // Reached only when the minimum is above 1, so this message concerns the window sides;
            // 0 falls through to the general message.
            if (number > 0)
            {
                result.AddError($"{name} {text} is too small: at least {minimum}.");
                return 0;
            }
        }
        else if (text.Length > 0 && text.All(char.IsAsciiDigit))
        {
            // All digits and yet not parsed means the number overflows an int: 2147483648 lands
            // here, one above the limit.
            result.AddError($"{name} {text} is too large: at most {int.MaxValue}.");
            return 0;
        }

        result.AddError($"{name} needs a whole number above 0, not '{text}'.");
        return 0;
    }

    private static Option<string?> FilePath(string name, string description)
    {
        var option = new Option<string?>(name) { Description = description, HelpName = "PATH" };
        option.Validators.Add(result =>
        {
            // An option typed without a value has no token and is left to the parser; this catches
            // a value that is empty or blank.
            if (result.Tokens.Count > 0 && string.IsNullOrWhiteSpace(result.Tokens[0].Value))
            {
                result.AddError($"{name} needs a file path.");
            }
        });
        return option;
    }

    // The shot is always a PNG: a path naming another kind of picture is refused rather than misnamed.
    private static Option<string?> PngPath(Option<string?> option)
    {
        option.Validators.Add(result =>
        {
            // A blank path is skipped because FilePath's validator already reports it. The ending
            // is compared without case: "shot.PNG" passes, "shot.jpg" is refused.
            if (result.Tokens.Count > 0 && result.Tokens[0].Value is var path && !string.IsNullOrWhiteSpace(path)
                && !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                result.AddError($"{option.Name} saves PNG only: give a path ending in .png, not '{path}'.");
            }
        });
        return option;
    }
}
