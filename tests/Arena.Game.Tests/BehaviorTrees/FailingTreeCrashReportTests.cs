/*
 * Runs a behaviour tree whose node throws on every tick and checks that 600 such frames yield one
 * crash report file and two error lines. The crash client is set up first, then
 * BehaviorTreeService launches the graph and the host's frames drive the ticks. The reports go to
 * a temporary directory that Dispose removes with its contents.
 */
using Arena.Engine;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class FailingTreeCrashReportTests : IDisposable
{
    private readonly string _crashes = Directory.CreateTempSubdirectory("ozzarn-tree-crash-").FullName;

    public void Dispose() => Directory.Delete(_crashes, recursive: true);

    [Fact]
    public void A_tree_failing_every_frame_for_600_frames_writes_one_report_and_a_few_log_lines()
    {
        var host = GameTestHost.Create(out var log);
        using (host)
        {
            var client = CrashReportingClient.Configure(host.Engine, new CrashReportingOptions { ReportDirectory = _crashes });
            _ = client.CheckAndFixDependenciesAsync();
            host.RunFrame(1f / 60f);
            client.ReportUncaughtExceptionsAsFatal = true;
            // Declared inside the host's block, so the service is disposed before the host.
            using var service = new BehaviorTreeService();
            var graph = new BehaviorTreeGraph();
            graph.Root.Child = new FailingNode();

            // The launch tick fails to the launcher; every tick after it is the service's to report.
            Assert.Throws<InvalidOperationException>(() => service.Launch(Platform.CreateObject("failing"), graph));

            host.RunFrames(600);

            Assert.Single(Directory.GetFiles(_crashes));
            Assert.Equal(1, client.ReportsWritten);
        }

        // Read after the service and host are disposed. The 600 failures appear as one full line
        // and one line for the other 599; the launch failure is not among them, as it went to the
        // caller.
        var errors = log.Errors.ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Contains(nameof(FailingNode), errors[0], StringComparison.Ordinal);
        Assert.StartsWith("Repeated 599 times since last logged: System.InvalidOperationException at ", errors[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Throws instead of returning Failure, which would be an ordinary result. The first error line
    /// must contain this type's name.
    /// </summary>
    private sealed class FailingNode : ActionNode
    {
        public override BehaviorTreeNodeStatus Update() => throw new InvalidOperationException("tree failure");
    }
}
