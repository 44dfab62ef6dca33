/*
 * Shows a timed warning for a leap attack at a position and rotation the caller supplies. It loads
 * the template, places a copy, plays the shared two-circle animation and schedules the copy's
 * destruction. The returned task ends once the warning is placed, not when it has finished
 * playing.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Factories;

/// <summary>The leap-attack warning, turned towards the hero, at the top of the scene.</summary>
public sealed class EnemyLeapAttackNotificationEffectFactory : IEnemyLeapAttackNotificationEffectFactory
{
    private readonly IAddressableService _addressableService;

    public EnemyLeapAttackNotificationEffectFactory(IAddressableService addressableService)
    {
        _addressableService = addressableService;
    }

    public async Task SpawnAsync(Vector3 position, Quaternion rotation, float lifetime)
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.EnemyLeapAttackNotificationEffect);
        // No parent is passed, so the copy does not belong to the game parent and its removal
        // rests on the timed destruction below.
        var copy = Platform.Instantiate(template, position, rotation);
        var mediator = SpawnedRoot.RootComponent<EnemyLeapAttackNotificationEffectMediator>(copy, template.Name);
        PlayAnimation(mediator, lifetime);
        Platform.Destroy(copy, lifetime);
    }

    private static void PlayAnimation(EnemyLeapAttackNotificationEffectMediator mediator, float duration) =>
        AttackNotificationAnimation.Play(mediator, duration);
}
