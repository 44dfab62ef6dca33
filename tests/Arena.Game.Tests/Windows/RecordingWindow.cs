using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Windows;

namespace Arena.Game.Tests.Windows;

/// <summary>A window that writes each step it is asked for into a shared log, and can be told to fail opening.</summary>
internal class RecordingWindow : BaseWindow
{
    private readonly List<string> _log;

    public RecordingWindow(IWindowService windowService, List<string> log, string name)
        : base(windowService)
    {
        _log = log;
        Name = name;
    }

    public string Name { get; }

    public bool FailOpening { get; set; }

    public override Task OpenAsync()
    {
        _log.Add("open " + Name);
        return FailOpening ? Task.FromException(new InvalidOperationException(Name + " broke")) : Task.CompletedTask;
    }

    public override Task HideAsync()
    {
        _log.Add("hide " + Name);
        return Task.CompletedTask;
    }

    public override Task CloseAsync()
    {
        _log.Add("close " + Name);
        return Task.CompletedTask;
    }
}
