/*
 * Builds an actor's health bar by choosing a template from its maximum health, copying it under
 * the actor's transform and wrapping each pip the copy lists. The caller owns the returned bar,
 * whose disposal ends its subscription to the actor's health.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Elements.Health;

public sealed class ActorHealthDisplayElementFactory : IActorHealthDisplayElementFactory
{
    private readonly IAddressableService _addressableService;

    public ActorHealthDisplayElementFactory(IAddressableService addressableService)
    {
        _addressableService = addressableService;
    }

    public async Task<ActorHealthDisplayElement> SpawnAsync(Actor actor)
    {
        var template = await LoadTemplateAsync(actor.HealthContainer.MaxHealth);
        var copy = Platform.Instantiate(template, actor.Mediator.Transform);
        var mediator = SpawnedRoot.RootComponent<ActorHealthElementMediator>(copy, template.Name);

        var slotMediators = mediator.Slots;
        // The template decides the number of pips, and their order is kept because the bar hides
        // from index 0: with 3 pips and health 1, 3 - 1 = 2, so pips 0 and 1 lose their fronts.
        var slots = new ActorHealthSlotElement[slotMediators.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = new ActorHealthSlotElement(slotMediators[i]);
        }

        return new ActorHealthDisplayElement(actor.HealthContainer, slots);
    }

    private Task<Template> LoadTemplateAsync(int maxHealth)
    {
        // Values 1 to 5 have their own template; 6 and anything outside that range, such as 0 or
        // 9, take the last one.
        var key = maxHealth switch
        {
            1 => AddressableConstants.Health_1_Element,
            2 => AddressableConstants.Health_2_Element,
            3 => AddressableConstants.Health_3_Element,
            4 => AddressableConstants.Health_4_Element,
            5 => AddressableConstants.Health_5_Element,
            _ => AddressableConstants.Health_6_Element,
        };

        return _addressableService.LoadAsync<Template>(key);
    }
}
