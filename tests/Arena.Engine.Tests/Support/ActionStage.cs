/*
 * Lets a test run any delegate as a stage of the loop.
 */
using Arena.Engine.Loop;

namespace Arena.Engine.Tests.Support;

internal sealed class ActionStage : ILoopStage
{
    private readonly Action _run;

    public ActionStage(Action run) => _run = run;

    public void Run() => _run();
}
