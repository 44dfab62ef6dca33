namespace Arena.Content.Sprites.Painters;

/// <summary>
/// Where the hero's parts are in one frame, in pixels from the standing pose. The sword angle is
/// in degrees: 0 straight up, 90 forward, 180 down.
/// </summary>
internal readonly record struct HeroPose
{
    public int Bob { get; init; }

    public float Lean { get; init; }

    public float FrontFoot { get; init; }

    public float BackFoot { get; init; }

    public int FrontLift { get; init; }

    public int BackLift { get; init; }

    public float HandX { get; init; }

    public float HandY { get; init; }

    public float SwordAngle { get; init; }

    public float CapeFlow { get; init; }

    public float SlashFrom { get; init; }

    public float SlashTo { get; init; }

    public bool Dash { get; init; }

    public bool Unarmed { get; init; }
}
