namespace Arena.Benchmarks.Speed;

/// <summary>The child runs of one kind: the figures of those that ended well, and the last failure.</summary>
internal sealed class RunSet
{
    private readonly List<Dictionary<string, double>> _figures = new();

    public RunSet(string name) => Name = name;

    public string Name { get; }

    public int Started { get; private set; }

    public int Failed { get; private set; }

    /// <summary>The last failure, or null when every run ended well.</summary>
    public string? Failure { get; private set; }

    public void Add(ChildProcess run)
    {
        Started++;
        if (run.Failure is { } failure)
        {
            Failed++;
            Failure = failure;
            Console.Error.WriteLine($"[speed]   {Name} run failed: {failure}");
            return;
        }

        _figures.Add(run.Figures());
    }

    /// <summary>The value of the named figure in every run that gave it.</summary>
    public List<double> Values(string name)
    {
        var values = new List<double>();
        foreach (var figures in _figures)
        {
            if (figures.TryGetValue(name, out var value))
            {
                values.Add(value);
            }
        }

        return values;
    }
}
