/*
 * Passes both services straight to BaseDebugOptions and adds no behaviour, so what a test observes
 * comes from the base class.
 */
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Bootstrap;

internal sealed class SampleDebugOptions : BaseDebugOptions
{
    public SampleDebugOptions(IDebugService debugService, ISceneReadyObserver sceneReady)
        : base(debugService, sceneReady)
    {
    }
}
