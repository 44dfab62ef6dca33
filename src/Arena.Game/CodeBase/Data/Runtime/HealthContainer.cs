using R3;

namespace Arena.Game.Data.Runtime;

/// <summary>An actor's health: never below 0, and deliberately no upper clamp.</summary>
public sealed class HealthContainer
{
    public HealthContainer(int health)
    {
        MaxHealth = health;
        CurrentHealth = new ReactiveProperty<int>(health);
    }

    public int MaxHealth { get; }

    /// <summary>Only <see cref="TakeHealth"/> writes it; subscribers hear real changes only.</summary>
    public ReactiveProperty<int> CurrentHealth { get; }

    /// <summary>Subtracts <paramref name="health"/>; a negative amount heals, past the maximum if large enough.</summary>
    public void TakeHealth(int health)
    {
        var result = CurrentHealth.Value - health;
        CurrentHealth.Value = result < 0 ? 0 : result;
    }
}
