namespace Arena.Engine.Rendering;

/// <summary>The copies image effects asked for, in order; the backend runs them and clears the list.</summary>
public sealed class BlitList
{
    private readonly List<BlitRequest> _requests = new();

    /// <summary>Number of requests.</summary>
    public int Count => _requests.Count;

    /// <summary>The request at <paramref name="index"/>.</summary>
    public BlitRequest this[int index] => _requests[index];

    /// <summary>Appends a request.</summary>
    public void Add(BlitRequest request) => _requests.Add(request);

    /// <summary>Forgets every request.</summary>
    public void Clear() => _requests.Clear();
}
