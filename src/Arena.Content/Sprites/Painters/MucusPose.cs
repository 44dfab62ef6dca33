namespace Arena.Content.Sprites.Painters;

/// <summary>The slime in one frame: its squash, hop, lean and mouth.</summary>
internal readonly record struct MucusPose
{
    /// <summary>Width over height: above 1 squashed flat, below 1 stretched tall.</summary>
    public float Squash { get; init; }

    public int Lift { get; init; }

    public float Lean { get; init; }

    /// <summary>0 shut to 1 wide open.</summary>
    public float Mouth { get; init; }

    /// <summary>0 whole to 1 splashed flat.</summary>
    public float Splat { get; init; }

    public bool Flash { get; init; }

    public bool Spit { get; init; }
}
