using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Windows;

/// <summary>Open for derivation, to tell the exact-class test from the lookup that accepts subclasses.</summary>
internal class ThirdWindow(IWindowService windowService, List<string> log, string name = "third") : RecordingWindow(windowService, log, name);
