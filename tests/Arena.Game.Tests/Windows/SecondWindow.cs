/*
 * Provides a second distinct window class, logged as "second".
 */
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Windows;

internal sealed class SecondWindow(IWindowService windowService, List<string> log) : RecordingWindow(windowService, log, "second");
