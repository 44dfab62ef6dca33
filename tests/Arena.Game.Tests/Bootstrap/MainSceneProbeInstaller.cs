/*
 * Binds the caller's log and one probe marked NonLazy, so the probe can exist without another
 * binding asking for it.
 */
using Arena.Engine.Container;

namespace Arena.Game.Tests.Bootstrap;

internal sealed class MainSceneProbeInstaller : Installer
{
    private readonly MainSceneProbeLog _log;

    public MainSceneProbeInstaller(MainSceneProbeLog log) => _log = log;

    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInstance(_log);
        container.BindSelf<MainSceneProbe>().NonLazy();
    }
}
