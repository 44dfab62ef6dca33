namespace Arena.Engine.Tweens;

/// <summary>Reusable tweens of one kind.</summary>
internal sealed class TweenPool<T> : ITweenPool
    where T : TweenCore, new()
{
    private readonly Stack<T> _free = new();

    /// <summary>Tweens of this kind made so far, playing or free.</summary>
    public int Made { get; private set; }

    public T Rent()
    {
        if (!_free.TryPop(out var tween))
        {
            tween = new T();
            Made++;
        }

        tween.Pool = this;
        return tween;
    }

    /// <summary>Makes free tweens until <paramref name="count"/> of this kind exist.</summary>
    public void Keep(int count)
    {
        while (Made < count)
        {
            _free.Push(new T());
            Made++;
        }
    }

    public void Return(TweenCore tween) => _free.Push((T)tween);
}
