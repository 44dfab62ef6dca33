using System.Globalization;

namespace Arena.Engine.Raylib.Window;

/// <summary>Linux's list of CPUs as sysfs and /proc write it ("0-3,8,10-11").</summary>
internal static class CpuList
{
    /// <summary>The CPUs below <paramref name="limit"/> that <paramref name="list"/> names; malformed parts name none.</summary>
    public static List<int> Parse(string list, int limit)
    {
        var cpus = new List<int>();
        foreach (var range in list.Trim().Split(','))
        {
            var ends = range.Split('-');
            if (ends.Length <= 2
                && int.TryParse(ends[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
                && int.TryParse(ends[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var last))
            {
                for (var cpu = first; cpu <= last && cpu < limit; cpu++)
                {
                    cpus.Add(cpu);
                }
            }
        }

        return cpus;
    }
}
