/*
 * Gives the asset catalogue's keys one compile-time home, so callers pass a constant instead of
 * repeating a string. A key finds its asset by the string value, so renaming a constant is
 * harmless, while changing its value needs the same change in the catalogue. GameDataKeys collects
 * the enemy configs, the hero tree and the two settings keys from here as the ones read from data
 * files.
 */
namespace Arena.Game.Data.Static;

/// <summary>Every key the game loads from the asset catalogue.</summary>
public static class AddressableConstants
{
    public const string Hero = "Hero";
    public const string Level = "Level";
    public const string AudioSource = "AudioSource";
    /// <summary>
    /// For the five skeleton kinds the constant's name and its key differ: Skeleton_v1_config holds
    /// "Enemy_1_config". Use the constant, since a key built from the enum name would not match.
    /// </summary>
    public const string Skeleton_v1_config = "Enemy_1_config";
    public const string Skeleton_v2_config = "Enemy_2_config";
    public const string Skeleton_v3_config = "Enemy_3_config";
    public const string Skeleton_v4_config = "Enemy_4_config";
    public const string Skeleton_v5_config = "Enemy_5_config";
    public const string Boss_Ozzarn_config = "Boss_Ozzarn_config";
    public const string Mucus_Ozzarn_config = "Mucus_Ozzarn_config";
    public const string Tentacle_Ozzarn_config = "Tentacle_Ozzarn_config";
    public const string EnemySpawnEffect = "EnemySpawnEffect";
    public const string EnemyMeleeAttackNotificationEffect = "EnemyMeleeAttackNotificationEffect";
    public const string EnemyLeapAttackNotificationEffect = "EnemyLeapAttackNotificationEffect";
    public const string StartWindow = "StartWindow";
    public const string HUDWindow = "HUDWindow";
    public const string VictoryWindow = "VictoryWindow";
    public const string DefeatWindow = "DefeatWindow";
    public const string Health_1_Element = "Health_1_Element";
    public const string Health_2_Element = "Health_2_Element";
    public const string Health_3_Element = "Health_3_Element";
    public const string Health_4_Element = "Health_4_Element";
    public const string Health_5_Element = "Health_5_Element";
    public const string Health_6_Element = "Health_6_Element";
    public const string BossHealthSlot_Element = "BossHealthSlot_Element";
    public const string WaveElement = "WaveElement";
    public const string HeroBehaviorTree = "HeroBehaviorTree";
    public const string EnemyWaveCyclesSettings = "EnemyWaveCyclesSettings";
    public const string AudioSettings = "AudioSettings";
}
