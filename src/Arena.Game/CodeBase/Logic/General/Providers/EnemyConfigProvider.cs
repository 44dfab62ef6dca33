/*
 * Maps an enemy kind to the key of its configuration asset and loads that asset. Nothing is kept
 * here, so every call goes to the asset service, which shares one load per key.
 */
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Providers;

/// <summary>Loads a kind's configuration by its key; the asset service's cache is the only cache.</summary>
public sealed class EnemyConfigProvider : IEnemyConfigProvider
{
    private readonly IAddressableService _addressableService;

    public EnemyConfigProvider(IAddressableService addressableService)
    {
        _addressableService = addressableService;
    }

    public async Task<EnemyConfig> GetConfigAsync(EnemyType type)
    {
        // Each kind needs its own arm: one added to the enum without an arm here ends in the
        // exception. As the method is async, the caller meets that exception when it awaits the
        // task. Boss_Ozzarn, for example, picks Boss_Ozzarn_config.
        var key = type switch
        {
            EnemyType.Skeleton_v1 => AddressableConstants.Skeleton_v1_config,
            EnemyType.Skeleton_v2 => AddressableConstants.Skeleton_v2_config,
            EnemyType.Skeleton_v3 => AddressableConstants.Skeleton_v3_config,
            EnemyType.Skeleton_v4 => AddressableConstants.Skeleton_v4_config,
            EnemyType.Skeleton_v5 => AddressableConstants.Skeleton_v5_config,
            EnemyType.Boss_Ozzarn => AddressableConstants.Boss_Ozzarn_config,
            EnemyType.Mucus_Ozzarn => AddressableConstants.Mucus_Ozzarn_config,
            EnemyType.Tentacle_Ozzarn => AddressableConstants.Tentacle_Ozzarn_config,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

        return await _addressableService.LoadAsync<EnemyConfig>(key);
    }
}
