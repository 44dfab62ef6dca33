/*
 * Places a self-removing effect where an enemy is about to appear. The task completes as soon as
 * the copy stands in the scene, so a caller that wants a pause before the enemy must time it
 * itself.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Factories;

/// <summary>Places the short-lived spawn effect; the engine destroys each copy at the end of its lifetime.</summary>
public sealed class EnemySpawnEffectFactory : IEnemySpawnEffectFactory
{
    /// <summary>
    /// In seconds, counted from placement. It equals the delay in SpawnTentacleCommand, but that
    /// delay starts with the call, so a slow template load lets the effect outlast it.
    /// </summary>
    private const float _lifeTime = 2.0f;

    private readonly IAddressableService _addressableService;
    private readonly IGameParentProvider _gameParentProvider;

    public EnemySpawnEffectFactory(IAddressableService addressableService, IGameParentProvider gameParentProvider)
    {
        _addressableService = addressableService;
        _gameParentProvider = gameParentProvider;
    }

    public async Task SpawnAsync(Vector3 position)
    {
        var parent = _gameParentProvider.GetParent();
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.EnemySpawnEffect);
        var effect = Platform.Instantiate(template, position, Quaternion.Identity, parent);
        Platform.Destroy(effect, _lifeTime);
    }
}
