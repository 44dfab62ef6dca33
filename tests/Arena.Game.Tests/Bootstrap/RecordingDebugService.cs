/*
 * Records registrations as text, such as "register SampleDebugOptions", so tests can compare which
 * calls came and in what order.
 */
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Bootstrap;

internal sealed class RecordingDebugService : IDebugService
{
    public List<string> Calls { get; } = [];

    public void RegisterOptionContainer(object container) => Calls.Add("register " + container.GetType().Name);

    public void UnregisterOptionContainer(object container) => Calls.Add("unregister " + container.GetType().Name);
}
