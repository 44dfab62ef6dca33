namespace Arena.Engine.Tasks;

/// <summary>Fire-and-forget for main-loop tasks.</summary>
public static class TaskExtensions
{
    /// <summary>
    /// Runs the task without awaiting it; a failure is reported to the engine's error log at once
    /// (never left for the finalizer). Cancellation is the owner's decision and is not reported.
    /// </summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            ReportIfFaulted(task);
            return;
        }

        task.ContinueWith(
            static t => ReportIfFaulted(t),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private static void ReportIfFaulted(Task task)
    {
        if (task.IsFaulted && task.Exception is { } aggregate)
        {
            var failure = aggregate.InnerExceptions.Count == 1 ? aggregate.InnerExceptions[0] : aggregate;
            Platform.ReportUncaught(failure);
        }
    }
}
