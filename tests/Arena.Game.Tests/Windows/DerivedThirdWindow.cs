/*
 * Provides a strict subclass of ThirdWindow that logs as "derived third".
 */
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Windows;

internal sealed class DerivedThirdWindow(IWindowService windowService, List<string> log) : ThirdWindow(windowService, log, "derived third");
