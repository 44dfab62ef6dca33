/*
 * Names the root object that the base class makes for windows.
 */
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Providers;

public sealed class WindowParentProvider : BaseParentProvider, IWindowParentProvider
{
    protected override string Name => "UI - Window";
}
