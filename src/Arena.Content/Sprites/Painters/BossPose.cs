namespace Arena.Content.Sprites.Painters;

/// <summary>The boss in one frame: how it swells, leans, opens its maw and moves its limbs.</summary>
internal readonly record struct BossPose
{
    /// <summary>Pixels the body swells upwards (negative sinks it).</summary>
    public float Swell { get; init; }

    public float Lean { get; init; }

    /// <summary>0 shut to 1 wide open.</summary>
    public float Maw { get; init; }

    /// <summary>0 open to 1 shut.</summary>
    public float Lid { get; init; }

    /// <summary>Degrees the limbs on the ground sway.</summary>
    public float Sway { get; init; }

    /// <summary>How far the two upper limbs rear up and forward, 0 to 1.</summary>
    public float Reach { get; init; }

    /// <summary>0 whole to 1 melted into a puddle.</summary>
    public float Melt { get; init; }

    public bool Flash { get; init; }

    public bool Spray { get; init; }

    public bool Dead { get; init; }
}
