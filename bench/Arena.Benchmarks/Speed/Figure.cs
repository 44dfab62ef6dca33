using System.Globalization;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// One row of the speed table: a figure measured over several runs, read as its median (and min)
/// against what it must reach, lower or higher being better; a row without runs says why.
/// </summary>
internal sealed class Figure
{
    public Figure(string name, string title, string format, double must, bool lowerIsBetter, string goal, IReadOnlyList<double> runs, string? missing)
    {
        Name = name;
        Title = title;
        Format = format;
        Must = must;
        LowerIsBetter = lowerIsBetter;
        Goal = goal;
        Runs = runs;
        Missing = runs.Count == 0 ? missing ?? "no run gave it" : null;
    }

    public string Name { get; }

    public string Title { get; }

    public string Format { get; }

    public double Must { get; }

    public bool LowerIsBetter { get; }

    public string Goal { get; }

    public IReadOnlyList<double> Runs { get; }

    /// <summary>Why the figure has no value, or null.</summary>
    public string? Missing { get; }

    public double Median => MedianOf(Runs);

    public double Min => Runs.Count > 0 ? Runs.Min() : double.NaN;

    public bool Meets => LowerIsBetter ? Median <= Must : Median >= Must;

    public string MustText => (LowerIsBetter ? "<= " : ">= ") + Show(Must);

    public string Verdict => Missing is not null ? "skipped" : Meets ? "ok" : "short";

    /// <summary>The line a script reads: "figure NAME: median X, min Y, must Z: ok" (or short, or skipped with why).</summary>
    public string VerdictLine => Missing is not null
        ? $"figure {Name}: {Missing}: skipped"
        : $"figure {Name}: median {Show(Median)}, min {Show(Min)}, must {MustText}: {Verdict}";

    public string Show(double value) => value.ToString(Format, CultureInfo.InvariantCulture);

    public static double MedianOf(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
