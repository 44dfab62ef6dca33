namespace Arena.Engine.Tweens;

/// <summary>Where a pooled tween is in its life.</summary>
internal enum TweenStatus
{
    Pooled,
    Playing,
    Completed,
    Killed,
}
