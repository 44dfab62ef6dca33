using System.Diagnostics;

namespace Arena.Desktop.Tests;

/// <summary>The built program, run as a player would start it: its exit code and everything it printed.</summary>
internal static class ProgramRun
{
    /// <summary>
    /// Runs the program with <paramref name="commandLine"/>, with <paramref name="environment"/> over the
    /// test's own (an empty value removes a variable); <paramref name="folder"/> holds the program, the
    /// test's own output folder unless given.
    /// </summary>
    public static (int Code, string Output) Run(
        string commandLine,
        IReadOnlyDictionary<string, string>? environment = null,
        string? folder = null)
    {
        var start = new ProcessStartInfo(Path.Combine(folder ?? AppContext.BaseDirectory, "ozzarn-arena"))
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
            if (value.Length == 0)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        using var program = Process.Start(start)!;
        var output = program.StandardOutput.ReadToEndAsync();
        var error = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail("the program did not exit");
        }

        return (program.ExitCode, output.Result + error.Result);
    }
}
