namespace Arena.Engine.Tweens;

/// <summary>Curves that map a tween's linear progress to the share of the change applied.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly, quadratic.</summary>
    InQuad,

    /// <summary>Slows to the end, quadratic; the default of every tween.</summary>
    OutQuad,

    /// <summary>Slow at both ends, quadratic.</summary>
    InOutQuad,

    /// <summary>Starts slowly, cubic.</summary>
    InCubic,

    /// <summary>Slows to the end, cubic.</summary>
    OutCubic,

    /// <summary>Slow at both ends, cubic.</summary>
    InOutCubic,

    /// <summary>Starts slowly along a quarter sine.</summary>
    InSine,

    /// <summary>Slows to the end along a quarter sine.</summary>
    OutSine,

    /// <summary>Slow at both ends along a half sine.</summary>
    InOutSine,
}
