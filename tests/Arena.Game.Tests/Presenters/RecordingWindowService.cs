/*
 * Lets a test read back which window types were passed to OpenAsync, while Register and Close do
 * nothing and leave no trace.
 */
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows;

namespace Arena.Game.Tests.Presenters;

/// <summary>Records which window classes are asked to open; can fail every request.</summary>
internal sealed class RecordingWindowService : IWindowService
{
    public List<Type> Requested { get; } = new();

    public Exception? Failure { get; set; }

    public void Register(BaseWindow window)
    {
    }

    public Task OpenAsync<TWindow>()
        where TWindow : BaseWindow
    {
        // Recorded before the failure is considered, so a request that fails is still listed.
        Requested.Add(typeof(TWindow));
        return Failure is null ? Task.CompletedTask : Task.FromException(Failure);
    }

    public Task Close<TWindow>()
        where TWindow : BaseWindow => Task.CompletedTask;
}
