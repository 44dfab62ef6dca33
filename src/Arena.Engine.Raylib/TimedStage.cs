using System.Diagnostics;
using Arena.Engine.Loop;

namespace Arena.Engine.Raylib;

/// <summary>A stage that keeps how long its last run of the stage it wraps took on the wall clock.</summary>
internal sealed class TimedStage : ILoopStage
{
    private readonly ILoopStage _stage;

    public TimedStage(ILoopStage stage) => _stage = stage;

    public TimeSpan LastDuration { get; private set; }

    public void Run()
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            _stage.Run();
        }
        finally
        {
            LastDuration = Stopwatch.GetElapsedTime(start);
        }
    }
}
