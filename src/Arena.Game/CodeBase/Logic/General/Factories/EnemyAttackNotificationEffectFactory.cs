/*
 * Shows a timed warning at the spot of a melee attack. SpawnAsync starts the work and returns at
 * once; SpawnEffectAsync loads the template, places a copy, plays the shared two-circle animation
 * and schedules the copy's destruction for the same duration.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Factories;

/// <summary>The melee-attack warning, placed under the game parent without rotation.</summary>
public sealed class EnemyAttackNotificationEffectFactory : IEnemyAttackNotificationEffectFactory
{
    private readonly IAddressableService _addressableService;
    private readonly IGameParentProvider _gameParentProvider;

    public EnemyAttackNotificationEffectFactory(IAddressableService addressableService, IGameParentProvider gameParentProvider)
    {
        _addressableService = addressableService;
        _gameParentProvider = gameParentProvider;
    }

    /// <summary>
    /// The caller cannot await the warning, and a failure while loading or placing it does not
    /// reach the caller.
    /// </summary>
    public void SpawnAsync(Vector3 position, float lifetime) => SpawnEffectAsync(position, lifetime).Forget();

    private static void PlayAnimation(EnemyMeleeAttackNotificationEffectMediator mediator, float duration) =>
        AttackNotificationAnimation.Play(mediator, duration);

    private async Task SpawnEffectAsync(Vector3 position, float lifetime)
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.EnemyMeleeAttackNotificationEffect);
        // Asked for after the load, so the parent is the one current when the copy is placed.
        var parent = _gameParentProvider.GetParent();
        var copy = Platform.Instantiate(template, position, Quaternion.Identity, parent);
        var mediator = SpawnedRoot.RootComponent<EnemyMeleeAttackNotificationEffectMediator>(copy, template.Name);
        PlayAnimation(mediator, lifetime);
        // Animation and lifetime share one duration: for 2 seconds the circle grows for 1.6, both
        // fade for 0.4, and the copy then goes.
        Platform.Destroy(copy, lifetime);
    }
}
