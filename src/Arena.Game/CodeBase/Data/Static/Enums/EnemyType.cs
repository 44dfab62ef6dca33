namespace Arena.Game.Data.Static.Enums;

/// <summary>The eight enemy kinds; each selects its own configuration asset.</summary>
public enum EnemyType
{
    Skeleton_v1 = 0,
    Skeleton_v2 = 1,
    Skeleton_v3 = 2,
    Skeleton_v4 = 3,
    Skeleton_v5 = 4,
    Boss_Ozzarn = 5,
    Mucus_Ozzarn = 6,
    Tentacle_Ozzarn = 7,
}
