using System.Globalization;

namespace Arena.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record CommandLineOptions
{
    public const string Help = """
        Usage: ozzarn-arena [options]

          --editor                 run as inside the editor: debug input and views on, frame rate untouched
          --width N                window width in pixels (default 1280)
          --height N               window height in pixels (default 720)
          --fullscreen             open full screen
          --no-vsync               show frames as soon as they are drawn, without waiting for the display
          --screenshot PATH        save frame N as a PNG at PATH, then exit
          --frames N               run N frames, then exit (default with --screenshot: 120)
          --check-screenshot PATH  exit 0 when PATH is a PNG that is not one flat colour, else 1
          --help                   show this text
        """;

    public bool ShowHelp { get; init; }

    public bool Editor { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    public bool VSync { get; init; } = true;

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before exiting; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    public string? CheckScreenshotPath { get; init; }

    /// <summary>Reads the arguments; a mistake comes back as <paramref name="error"/> and null options.</summary>
    public static CommandLineOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new CommandLineOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--help" or "-h" or "-?":
                    options = options with { ShowHelp = true };
                    break;
                case "--editor":
                    options = options with { Editor = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--no-vsync":
                    options = options with { VSync = false };
                    break;
                case "--width" or "--height" or "--frames":
                    if (!TryPositive(args, ++i, out var number, out var tooLarge))
                    {
                        error = tooLarge
                            ? $"{arg} {args[i]} is too large: at most {int.MaxValue}."
                            : $"{arg} needs a whole number above 0.";
                        return null;
                    }

                    options = arg switch
                    {
                        "--width" => options with { Width = number },
                        "--height" => options with { Height = number },
                        _ => options with { Frames = number },
                    };
                    break;
                case "--screenshot" or "--check-screenshot":
                    if (++i >= args.Count || args[i].Length == 0)
                    {
                        error = $"{arg} needs a file path.";
                        return null;
                    }

                    options = arg == "--screenshot"
                        ? options with { ScreenshotPath = args[i] }
                        : options with { CheckScreenshotPath = args[i] };
                    break;
                default:
                    error = $"Unknown option '{arg}'.";
                    return null;
            }
        }

        if (options.ScreenshotPath is not null && options.Frames == 0)
        {
            options = options with { Frames = 120 };
        }

        return options;
    }

    private static bool TryPositive(IReadOnlyList<string> args, int index, out int value, out bool tooLarge)
    {
        value = 0;
        tooLarge = index < args.Count && args[index].Length > 0 && args[index].All(char.IsAsciiDigit)
            && !int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out _);
        return index < args.Count
            && int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out value)
            && value > 0;
    }
}
