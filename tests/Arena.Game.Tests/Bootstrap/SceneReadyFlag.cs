/*
 * Supplies a scene-ready state chosen at construction, which a test can change later through
 * IsReady.
 */
using Arena.Game.Logic.Interfaces.Observers;
using R3;

namespace Arena.Game.Tests.Bootstrap;

internal sealed class SceneReadyFlag : ISceneReadyObserver
{
    public SceneReadyFlag(bool isReady) => IsReady = new ReactiveProperty<bool>(isReady);

    public ReactiveProperty<bool> IsReady { get; }
}
