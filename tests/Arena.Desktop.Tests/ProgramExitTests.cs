/*
 * Starts the built program through ProgramRun and compares its exit code and printed text: 0 for
 * help, 2 for options or a window size it refuses, 1 for a path that cannot serve. The constructor
 * lays out a scratch folder of awkward paths, and Dispose removes it. The content check is the
 * exception: it is called directly, in the test's own process, on the shipped assets.
 */
using System.Diagnostics;
using System.Globalization;
using Arena.Content;
using Arena.Game.Logic.Scenes.Bootstrap.ContentCheck;

namespace Arena.Desktop.Tests;

/// <summary>The built program itself, run as a player would start it, for what it does before any window opens.</summary>
public sealed class ProgramExitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new object for each case, so each case has its own folder and sees no files
    /// left by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("ozzarn-program-").FullName;

    public ProgramExitTests()
    {
        // The folder's name ends in .png so that it gets past the check of the ending and is
        // refused for being a folder.
        Directory.CreateDirectory(Path.Combine(_folder, "shots.png"));
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "not a picture");
        // Opening a FIFO to read normally blocks until something writes to it, so a program that
        // opened the path before looking at its kind would hang until ProgramRun's time limit.
        // This needs the mkfifo command.
        using var fifo = Process.Start("mkfifo", Path.Combine(_folder, "pipe.png"));
        fifo.WaitForExit();
    }

    [Theory]
    [InlineData("--help", 0, "--check-screenshot <PATH>")]
    [InlineData("--width 0", 2, "--width needs a whole number above 0, not '0'.")]
    [InlineData("--width 1 --height 1", 2, "--width 1 is too small: at least 320.")]
    [InlineData("--frames 99999999999", 2, "--frames 99999999999 is too large: at most 2147483647.")]
    [InlineData("--nonsense", 2, "Unrecognized command or argument '--nonsense'.")]
    [InlineData("--check-screenshot /nowhere/shot.png", 1, "/nowhere/shot.png: no such file.")]
    public void The_program_answers_its_command_line_with_a_message_and_an_exit_code(string commandLine, int exitCode, string expected)
    {
        var (code, output) = Run(commandLine);

        Assert.Equal(exitCode, code);
        // Only part of the output is compared, because help prints every option.
        Assert.Contains(expected, output, StringComparison.Ordinal);
    }

    // {0} is a folder holding a folder "shots.png", a text file "notes.txt" and a FIFO "pipe.png".
    [Theory]
    [InlineData("--screenshot {0}/shots.png", 1, "{0}/shots.png: a folder, not a file.")]
    [InlineData("--screenshot {0}/notes.txt/shot.png", 1, "{0}/notes.txt/shot.png: '{0}/notes.txt' is a file, not a folder.")]
    [InlineData("--screenshot {0}/notes.txt/deeper/shot.png", 1, "{0}/notes.txt/deeper/shot.png: '{0}/notes.txt' is a file, not a folder.")]
    [InlineData("--screenshot /sys/shot.png", 1, "/sys/shot.png: '/sys' is not writable.")]
    [InlineData("--screenshot {0}/pipe.png", 1, "{0}/pipe.png: not a regular file.")]
    [InlineData("--screenshot {0}/shot.jpg", 2, "--screenshot saves PNG only: give a path ending in .png, not '{0}/shot.jpg'.")]
    [InlineData("--check-screenshot {0}/pipe.png", 1, "{0}/pipe.png: not a regular file.")]
    [InlineData("--check-screenshot /dev/zero", 1, "/dev/zero: not a regular file.")]
    [InlineData("--check-screenshot {0}/shots.png", 1, "{0}/shots.png: a folder, not a file.")]
    [InlineData("--check-screenshot {0}/notes.txt", 1, "{0}/notes.txt: not a PNG.")]
    public void A_screenshot_path_that_cannot_serve_is_refused_in_one_line_before_any_window(string commandLine, int exitCode, string expected)
    {
        // ProgramRun splits the finished command line at spaces, so the scratch folder's path must
        // not contain one.
        var (code, output) = Run(string.Format(CultureInfo.InvariantCulture, commandLine, _folder));

        Assert.Equal(exitCode, code);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, expected, _folder), lines[0]);
        // A refused command line (code 2) is followed by the hint about --help; a path that cannot
        // serve (code 1) gets its one line and nothing more.
        Assert.Equal(exitCode == 2 ? ["Try --help for the options."] : [], lines[1..]);
        Assert.False(File.Exists(Path.Combine(_folder, "shot.jpg")));
    }

    [SkippableFact]
    public void A_window_larger_than_the_display_is_refused_before_it_opens_with_exit_code_2()
    {
        // The limit in the message depends on the display, so without one there is nothing to
        // compare the size with.
        Skip.If(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display (DISPLAY is unset): run under xvfb-run, as tools/test.sh does.");

        var (code, output) = Run("--width 100000 --height 100000");

        Assert.Equal(2, code);
        Assert.Matches(@"A window of 100000×100000 pixels is larger than the display allows: at most \d+×\d+\. Choose a smaller --width or --height\.", output);
        // Xlib reports a failed request with these words; their absence shows that the program
        // refused the size itself.
        Assert.DoesNotContain("X Error", output, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_assets_folder_passes_the_start_up_content_check()
    {
        // Null means no problem was found; otherwise the failed assertion shows what was returned.
        Assert.Null(new GameContentCheck(Path.Combine(AppContext.BaseDirectory, "assets"), ArenaContent.EnemyTemplateKeys).FindProblem());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static (int Code, string Output) Run(string commandLine) => ProgramRun.Run(commandLine);
}
