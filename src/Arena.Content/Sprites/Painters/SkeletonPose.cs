namespace Arena.Content.Sprites.Painters;

/// <summary>
/// Where a skeleton's parts are in one frame, in pixels from the standing pose; the weapon angle
/// is in degrees, 0 up, 90 forward, 180 down.
/// </summary>
internal readonly record struct SkeletonPose
{
    public int Bob { get; init; }

    public float Lean { get; init; }

    public float FrontFoot { get; init; }

    public float BackFoot { get; init; }

    public int FrontLift { get; init; }

    public int BackLift { get; init; }

    public float HandX { get; init; }

    public float HandY { get; init; }

    public float BackHandX { get; init; }

    public float BackHandY { get; init; }

    public float WeaponAngle { get; init; }

    public int JawOpen { get; init; }

    public int SkullLift { get; init; }

    public bool Flash { get; init; }

    public float Swipe { get; init; }
}
