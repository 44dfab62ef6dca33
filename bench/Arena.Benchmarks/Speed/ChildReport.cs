using System.Globalization;

namespace Arena.Benchmarks.Speed;

/// <summary>The figures a child process hands back: one "result NAME VALUE" line each on standard output.</summary>
internal static class ChildReport
{
    private const string Prefix = "result ";

    public static void Write(string name, double value) =>
        Console.WriteLine(Prefix + name + " " + value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>Adds the figure of <paramref name="line"/> to <paramref name="figures"/>; other lines are left out.</summary>
    public static void Read(string line, Dictionary<string, double> figures)
    {
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return;
        }

        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 3 && double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            figures[parts[1]] = value;
        }
    }
}
