namespace Arena.Engine.Tweens;

/// <summary>The tween runner's options, returned by <see cref="TweenRunner.Init"/>.</summary>
public sealed class TweenSettings
{
    /// <summary>
    /// When on, a tween whose target (or owner) scene object was destroyed stops quietly; when off,
    /// it stops and reports an error.
    /// </summary>
    public bool SafeMode { get; set; } = true;

    /// <summary>The ease of new tweens (sequences always run linearly).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;
}
