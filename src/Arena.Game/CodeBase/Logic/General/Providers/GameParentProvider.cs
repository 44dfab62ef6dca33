/*
 * Names the root object that the base class makes for game objects.
 */
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Providers;

public sealed class GameParentProvider : BaseParentProvider, IGameParentProvider
{
    protected override string Name => "Game - Objects";
}
