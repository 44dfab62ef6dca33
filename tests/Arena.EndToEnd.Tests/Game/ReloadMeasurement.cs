using System.Globalization;
using Arena.EndToEnd.Tests.Support;
using Xunit.Abstractions;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>
/// Run by hand: ARENA_RELOAD_CYCLES=1000 dotnet test --filter ReloadMeasurement --logger "console;verbosity=detailed".
/// Prints the managed heap after a full collection and the working set, before and after the cycles.
/// </summary>
public sealed class ReloadMeasurement
{
    private readonly ITestOutputHelper _output;

    public ReloadMeasurement(ITestOutputHelper output) => _output = output;

    [SkippableFact]
    public void Measure_memory_over_many_reloads()
    {
        var setting = Environment.GetEnvironmentVariable("ARENA_RELOAD_CYCLES");
        Skip.If(string.IsNullOrEmpty(setting), "Set ARENA_RELOAD_CYCLES to measure by hand.");
        var cycles = int.Parse(setting, CultureInfo.InvariantCulture);
        using var game = GameSession.Start();

        var heapBefore = ReloadCycles.ManagedHeapAfterFullCollection();
        var workingSetBefore = Environment.WorkingSet;
        ReloadCycles.Run(game, cycles);
        var heapAfter = ReloadCycles.ManagedHeapAfterFullCollection();
        var workingSetAfter = Environment.WorkingSet;

        _output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{cycles} reloads: managed heap {heapBefore / 1024} KB -> {heapAfter / 1024} KB, working set {workingSetBefore / 1024} KB -> {workingSetAfter / 1024} KB"));
    }
}
