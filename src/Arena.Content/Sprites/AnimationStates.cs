namespace Arena.Content.Sprites;

/// <summary>
/// The animator state names of every actor's frames: the names the behaviour trees play.
/// <list type="table">
/// <item><term>Hero</term><description>Idle, Move, Attack, Strafe, Death.</description></item>
/// <item><term>Skeleton_v1 to Skeleton_v5</term><description>Idle, Move, Attack, Leap, Death.</description></item>
/// <item><term>Boss, mucus</term><description>Idle, Move, Attack, Death.</description></item>
/// <item><term>Tentacle</term><description>Rise (first, so a new tentacle plays it), Idle, Move, Attack, Death.</description></item>
/// <item><term>Spawn effect</term><description>Play.</description></item>
/// </list>
/// Idle, Move, Strafe and Attack loop; Rise, Leap, Death and Play run once and hold their last frame.
/// </summary>
public static class AnimationStates
{
    /// <summary>Standing still, breathing or swaying.</summary>
    public const string Idle = "Idle";

    /// <summary>Walking, crawling or hopping.</summary>
    public const string Move = "Move";

    /// <summary>A strike, looping while the attack lasts.</summary>
    public const string Attack = "Attack";

    /// <summary>The hero's dash.</summary>
    public const string Strafe = "Strafe";

    /// <summary>A skeleton's crouch and lunge.</summary>
    public const string Leap = "Leap";

    /// <summary>Collapsing; holds the last frame.</summary>
    public const string Death = "Death";

    /// <summary>A tentacle breaking out of the ground.</summary>
    public const string Rise = "Rise";

    /// <summary>An effect's one pass.</summary>
    public const string Play = "Play";
}
