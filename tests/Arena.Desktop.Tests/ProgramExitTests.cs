using Arena.Engine.Assets;

namespace Arena.Desktop.Tests;

/// <summary>The built program itself, run as a player would start it, for what it does before any window opens.</summary>
public sealed class ProgramExitTests
{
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
        Assert.Contains(expected, output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_window_larger_than_the_display_is_refused_before_it_opens_with_exit_code_2()
    {
        Skip.If(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display (DISPLAY is unset): run under xvfb-run, as tools/test.sh does.");

        var (code, output) = Run("--width 100000 --height 100000");

        Assert.Equal(2, code);
        Assert.Matches(@"A window of 100000×100000 pixels is larger than the display allows: at most \d+×\d+\. Choose a smaller --width or --height\.", output);
        Assert.DoesNotContain("X Error", output, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_assets_folder_holds_every_file_the_game_needs()
    {
        Assert.Null(AssetFolderCheck.FindProblem(Path.Combine(AppContext.BaseDirectory, "assets"), GameDataKeys.All));
    }

    private static (int Code, string Output) Run(string commandLine) => ProgramRun.Run(commandLine);
}
