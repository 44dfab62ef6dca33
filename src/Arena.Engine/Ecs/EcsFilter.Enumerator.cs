namespace Arena.Engine.Ecs;

public sealed partial class EcsFilter
{
    /// <summary>Walks a filter's entities without allocating; disposing it ends the walk.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly int[] _entities;
        private readonly int _count;
        private EcsFilter? _filter;
        private int _index;

        internal Enumerator(EcsFilter filter)
        {
            _filter = filter;
            _entities = filter._dense;
            _count = filter._count;
            _index = -1;
        }

        /// <summary>The entity at the current position.</summary>
        public readonly int Current => _entities[_index];

        /// <summary>Moves to the next entity; false once all have been visited.</summary>
        public bool MoveNext() => ++_index < _count;

        /// <summary>Ends the walk and applies the changes deferred during it.</summary>
        public void Dispose()
        {
            _filter?.Unlock();
            _filter = null;
        }
    }
}
