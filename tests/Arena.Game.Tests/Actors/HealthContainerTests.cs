/*
 * Runs lists of damage amounts through a HealthContainer and compares the values its observable
 * health sends out, the final health and the unchanged maximum.
 */
using Arena.Game.Data.Runtime;
using R3;

namespace Arena.Game.Tests.Actors;

public sealed class HealthContainerTests
{
    /// <summary>
    /// In the second row 3 - 5 stops at 0 and is heard once; the later hits leave 0 as it is and
    /// stay silent. A negative amount heals with no upper limit: 6 + 3 = 9, above the maximum of 6.
    /// </summary>
    public static TheoryData<int, int[], int[], int> Hits => new()
    {
        // health, amounts taken, values heard after subscribing, final health
        { 6, new[] { 0 }, Array.Empty<int>(), 6 },
        { 3, new[] { 5, 1, 2 }, new[] { 0 }, 0 },
        { 6, new[] { 1, 1, 1, 1, 1, 1 }, new[] { 5, 4, 3, 2, 1, 0 }, 0 },
        { 6, new[] { -3 }, new[] { 9 }, 9 },
        { 2, new[] { 2, -1 }, new[] { 0, 1 }, 1 },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void Taking_health_clamps_at_zero_only_and_notifies_real_changes(int health, int[] amounts, int[] expectedHeard, int expectedHealth)
    {
        var container = new HealthContainer(health);
        var heard = new List<int>();
        // Subscribing delivers the current value at once, so the first item is skipped to keep
        // only changes.
        using var subscription = container.CurrentHealth.Skip(1).Subscribe(heard.Add);

        foreach (var amount in amounts)
        {
            container.TakeHealth(amount);
        }

        Assert.Equal(expectedHeard, heard);
        Assert.Equal(expectedHealth, container.CurrentHealth.Value);
        Assert.Equal(health, container.MaxHealth);
    }
}
