namespace Arena.Game.Data.Static;

/// <summary>The keys the game loads from data files of the assets folder rather than from code-built content.</summary>
public static class GameDataKeys
{
    /// <summary>One configuration per enemy kind, in the kinds' order.</summary>
    public static IReadOnlyList<string> EnemyConfigs { get; } =
    [
        AddressableConstants.Skeleton_v1_config,
        AddressableConstants.Skeleton_v2_config,
        AddressableConstants.Skeleton_v3_config,
        AddressableConstants.Skeleton_v4_config,
        AddressableConstants.Skeleton_v5_config,
        AddressableConstants.Boss_Ozzarn_config,
        AddressableConstants.Mucus_Ozzarn_config,
        AddressableConstants.Tentacle_Ozzarn_config,
    ];

    /// <summary>Every data key the manifest must list.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        .. EnemyConfigs,
        AddressableConstants.HeroBehaviorTree,
        AddressableConstants.EnemyWaveCyclesSettings,
        AddressableConstants.AudioSettings,
    ];
}
