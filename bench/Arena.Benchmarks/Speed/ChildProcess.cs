using System.Diagnostics;
using System.Reflection;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// Runs a program to its end and keeps what it printed, with the wall-clock time from its start to
/// the first line holding a signal; a run past its time limit is killed and counts as failed.
/// </summary>
internal sealed class ChildProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private ChildProcess(int exitCode, List<string> output, List<string> errors, double? signalSeconds)
    {
        ExitCode = exitCode;
        Output = output;
        Errors = errors;
        SignalSeconds = signalSeconds;
    }

    public int ExitCode { get; }

    public List<string> Output { get; }

    public List<string> Errors { get; }

    /// <summary>Seconds from the start to the first output line holding the signal, or null.</summary>
    public double? SignalSeconds { get; }

    public Dictionary<string, double> Figures()
    {
        var figures = new Dictionary<string, double>();
        foreach (var line in Output)
        {
            ChildReport.Read(line, figures);
        }

        return figures;
    }

    /// <summary>What went wrong, in one line, or null when the run ended well.</summary>
    public string? Failure => ExitCode == 0 ? null
        : $"exit code {ExitCode}: " + (Errors.Count > 0 ? Errors[^1] : "no message");

    /// <summary>This benchmark program again, with a sub-command.</summary>
    public static ChildProcess RunSelf(params string[] args) => RunSelf(args, signal: null);

    /// <summary>This benchmark program again, timed to the first output line holding <paramref name="signal"/>.</summary>
    public static ChildProcess RunSelf(IReadOnlyList<string> args, string? signal) => RunSelfOn(null, args, signal);

    /// <summary>
    /// This benchmark program again, on the CPUs of <paramref name="cores"/> (a list as taskset reads it,
    /// "0,1" or "0-3") from its first instruction, so every thread it starts inherits them; null runs it anywhere.
    /// </summary>
    public static ChildProcess RunSelfOn(string? cores, IReadOnlyList<string> args, string? signal = null)
    {
        var path = Environment.ProcessPath ?? throw new InvalidOperationException("The benchmark's own program path is unknown.");
        string[] command = Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? [path, Assembly.GetEntryAssembly()!.Location, .. args]
            : [path, .. args];
        return cores is null ? Run(command[0], command[1..], signal) : Run("taskset", ["-c", cores, .. command], signal);
    }

    public static ChildProcess Run(string file, IReadOnlyList<string> args, string? signal, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            info.Environment[name] = value;
        }

        var output = new List<string>();
        var errors = new List<string>();
        double? signalSeconds = null;
        var clock = new Stopwatch();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
            {
                return;
            }

            lock (output)
            {
                if (signal is not null && signalSeconds is null && e.Data.Contains(signal, StringComparison.Ordinal))
                {
                    signalSeconds = clock.Elapsed.TotalSeconds;
                }

                output.Add(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (errors)
                {
                    errors.Add(e.Data);
                }
            }
        };
        clock.Start();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            errors.Add($"killed after {Limit.TotalMinutes} minutes");
            return new ChildProcess(-1, output, errors, signalSeconds);
        }

        process.WaitForExit();
        return new ChildProcess(process.ExitCode, output, errors, signalSeconds);
    }
}
