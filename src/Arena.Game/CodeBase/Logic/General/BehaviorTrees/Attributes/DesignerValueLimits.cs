namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

/// <summary>Generous bounds on trees' designer values, far beyond anything the arena's content uses.</summary>
public static class DesignerValueLimits
{
    /// <summary>World units: about a thousand times the width of the arena (some 17 units wall to wall).</summary>
    public const float Distance = 20_000f;

    /// <summary>World units per second: crossing a thousand arenas in one second.</summary>
    public const float Speed = 20_000f;

    /// <summary>Seconds: a day, where the whole fight lasts minutes.</summary>
    public const float Seconds = 86_400f;
}
