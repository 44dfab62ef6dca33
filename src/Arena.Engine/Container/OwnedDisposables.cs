namespace Arena.Engine.Container;

/// <summary>The disposable objects a container created, kept by binding position so they end in reverse binding order.</summary>
internal sealed class OwnedDisposables
{
    private readonly IDisposable?[] _slots;

    public OwnedDisposables(int bindingCount)
    {
        _slots = new IDisposable?[bindingCount];
    }

    public void Keep(int bindingIndex, IDisposable instance)
    {
        _slots[bindingIndex] = instance;
    }

    /// <summary>Disposes every kept object once; a failing one does not stop the rest.</summary>
    public void DisposeAll(List<Exception> failures)
    {
        for (var i = _slots.Length - 1; i >= 0; i--)
        {
            var instance = _slots[i];
            if (instance is null)
            {
                continue;
            }

            _slots[i] = null;
            try
            {
                instance.Dispose();
            }
            catch (Exception exception)
            {
                failures.Add(exception);
            }
        }
    }
}
