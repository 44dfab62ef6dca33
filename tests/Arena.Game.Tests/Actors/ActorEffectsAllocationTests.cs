using Arena.Game.Logic.General.Effects;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Actors;

public sealed class ActorEffectsAllocationTests
{
    [Fact]
    public void Registering_refreshing_expiring_and_querying_effects_allocates_nothing()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        using var churn = new EffectsChurn(effects);
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);

        // The churn really expired and re-took slots: eight actors found in each of the 150 frames,
        // the occasional eight only in the three frames after each of their 18 registrations.
        Assert.Equal((150 * 8) + (18 * 3 * 8), churn.Found);
    }
}
