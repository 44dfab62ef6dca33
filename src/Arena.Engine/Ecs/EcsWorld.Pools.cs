namespace Arena.Engine.Ecs;

public sealed partial class EcsWorld
{
    private readonly Dictionary<Type, IEcsPool> _poolsByType = [];
    private readonly List<IEcsPool> _pools = [];

    /// <summary>Number of pools created so far; pool ids run from 0 to this count minus one.</summary>
    public int PoolsCount => _pools.Count;

    /// <summary>The pool of <typeparamref name="T"/>, created on the first request and the same instance afterwards.</summary>
    public EcsPool<T> GetPool<T>()
        where T : struct
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_poolsByType.TryGetValue(typeof(T), out var existing))
        {
            return (EcsPool<T>)existing;
        }

        if (_pools.Count > short.MaxValue)
        {
            throw new InvalidOperationException("Too many component pools.");
        }

        var pool = new EcsPool<T>(this, (short)_pools.Count);
        _poolsByType.Add(typeof(T), pool);
        _pools.Add(pool);
        _filtersByPool.Add([]);
        return pool;
    }

    /// <summary>The pool with the given id, or null when the id is negative or not below <see cref="PoolsCount"/>.</summary>
    public IEcsPool? GetPoolById(int id) => id >= 0 && id < _pools.Count ? _pools[id] : null;
}
