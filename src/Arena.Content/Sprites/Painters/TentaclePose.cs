namespace Arena.Content.Sprites.Painters;

/// <summary>The ground tentacle in one frame: how far it is out, where it leans and how it curls.</summary>
internal readonly record struct TentaclePose
{
    /// <summary>Share of its full length out of the ground, 0 to a little over 1.</summary>
    public float Length { get; init; }

    /// <summary>Degrees from straight up; positive leans forward.</summary>
    public float Angle { get; init; }

    public float Curl { get; init; }

    public float Wave { get; init; }

    public bool Flash { get; init; }

    public bool Impact { get; init; }

    /// <summary>Debris thrown up as it breaks out.</summary>
    public bool Burst { get; init; }
}
