using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Windows;

/// <summary>Never built, so never registered.</summary>
internal sealed class UnregisteredWindow(IWindowService windowService, List<string> log) : RecordingWindow(windowService, log, "unregistered");
