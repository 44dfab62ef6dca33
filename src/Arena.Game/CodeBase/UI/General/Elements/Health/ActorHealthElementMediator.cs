using Arena.Engine.Scenes;

namespace Arena.Game.UI.General.Elements.Health;

/// <summary>
/// On the root object of the "Health_1_Element" to "Health_6_Element" templates. The template lists
/// its pips in <see cref="Slots"/>, slot 0 being the first to lose its front, and places itself
/// over the actor it is spawned under.
/// </summary>
public sealed class ActorHealthElementMediator : Component
{
    private readonly ActorHealthSlotElementMediator[] _slots = null!;

    public required ActorHealthSlotElementMediator[] Slots
    {
        get => _slots;
        init => _slots = value;
    }
}
