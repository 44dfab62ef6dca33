namespace Arena.Engine.Tweens;

/// <summary>Takes back a finished tween so the next one of its kind reuses it.</summary>
internal interface ITweenPool
{
    void Return(TweenCore tween);
}
