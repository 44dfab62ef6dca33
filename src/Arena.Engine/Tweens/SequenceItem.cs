namespace Arena.Engine.Tweens;

/// <summary>A tween placed in a sequence at a start time.</summary>
internal readonly record struct SequenceItem(TweenCore Tween, float Start);
