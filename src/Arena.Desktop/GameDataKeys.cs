using Arena.Game.Data.Static;

namespace Arena.Desktop;

/// <summary>The keys the game loads from files of the assets folder rather than from code-built content.</summary>
internal static class GameDataKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        AddressableConstants.Skeleton_v1_config,
        AddressableConstants.Skeleton_v2_config,
        AddressableConstants.Skeleton_v3_config,
        AddressableConstants.Skeleton_v4_config,
        AddressableConstants.Skeleton_v5_config,
        AddressableConstants.Boss_Ozzarn_config,
        AddressableConstants.Mucus_Ozzarn_config,
        AddressableConstants.Tentacle_Ozzarn_config,
        AddressableConstants.HeroBehaviorTree,
        AddressableConstants.EnemyWaveCyclesSettings,
        AddressableConstants.AudioSettings,
    ];
}
