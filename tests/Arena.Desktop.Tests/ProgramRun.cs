using System.Diagnostics;

namespace Arena.Desktop.Tests;

/// <summary>The built program, run as a player would start it: its exit code and everything it printed.</summary>
internal static class ProgramRun
{
    /// <summary>Runs the program with <paramref name="commandLine"/>, with <paramref name="environment"/> over the test's own.</summary>
    public static (int Code, string Output) Run(string commandLine, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "ozzarn-arena"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var program = Process.Start(start)!;
        var output = program.StandardOutput.ReadToEndAsync();
        var error = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program did not exit");
        return (program.ExitCode, output.Result + error.Result);
    }
}
