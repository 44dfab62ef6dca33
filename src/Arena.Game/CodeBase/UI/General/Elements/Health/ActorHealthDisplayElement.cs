using Arena.Game.Data.Runtime;
using R3;

namespace Arena.Game.UI.General.Elements.Health;

/// <summary>A bar of pips following an actor's health: the first N − health pips lose their fronts.</summary>
public sealed class ActorHealthDisplayElement : IDisposable
{
    private readonly ActorHealthSlotElement[] _slots;
    private readonly IDisposable _disposable;

    public ActorHealthDisplayElement(HealthContainer container, ActorHealthSlotElement[] slots)
    {
        _slots = slots;

        // The current health arrives at once, so pips already lost hide during construction.
        _disposable = container.CurrentHealth.Subscribe(OnHealthChanged);
    }

    public void Dispose() => _disposable.Dispose();

    private void OnHealthChanged(int health)
    {
        var lost = _slots.Length - health;
        for (var i = 0; i < lost; i++)
        {
            _slots[i].PlayHideFront();
        }
    }
}
