namespace Arena.Engine.Tests.Container;

/// <summary>What the sample objects did, in order, shared by every object of one test.</summary>
public sealed class ConstructionLog
{
    private readonly List<string> _entries = [];

    public IReadOnlyList<string> Entries => _entries;

    public void Add(string entry)
    {
        _entries.Add(entry);
    }
}
