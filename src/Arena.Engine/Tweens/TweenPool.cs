namespace Arena.Engine.Tweens;

/// <summary>Reusable tweens of one kind.</summary>
internal sealed class TweenPool<T> : ITweenPool
    where T : TweenCore, new()
{
    private readonly Stack<T> _free = new();

    public T Rent()
    {
        var tween = _free.Count > 0 ? _free.Pop() : new T();
        tween.Pool = this;
        return tween;
    }

    public void Return(TweenCore tween) => _free.Push((T)tween);
}
