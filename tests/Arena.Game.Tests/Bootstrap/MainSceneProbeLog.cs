/*
 * Holds the probes added to it in insertion order, starting empty.
 */
namespace Arena.Game.Tests.Bootstrap;

internal sealed class MainSceneProbeLog
{
    public List<MainSceneProbe> Created { get; } = [];
}
