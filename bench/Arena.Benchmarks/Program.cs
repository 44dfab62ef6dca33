/*
 * Speed commands run first and set the exit code; other arguments reach BenchmarkDotNet.
 */
using Arena.Benchmarks.Speed;
using BenchmarkDotNet.Running;

if (SpeedCommand.TryRun(args, out var exitCode))
{
    return exitCode;
}

BenchmarkSwitcher.FromAssembly(typeof(Arena.Benchmarks.FrameLoopBenchmarks).Assembly).Run(args);
return 0;
