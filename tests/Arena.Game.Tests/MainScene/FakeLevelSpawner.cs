/*
 * Lets a test raise the level spawner's ready flag by hand; it starts false.
 */
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Tests.MainScene;

internal sealed class FakeLevelSpawner : IMainSceneLevelSpawner
{
    public ReactiveProperty<bool> Ready { get; } = new(false);

    public ReadOnlyReactiveProperty<bool> IsReady => Ready;
}
