using Arena.Engine.Raylib.Window;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>The threads of this process and the cores each may run on, as Linux's /proc tells them.</summary>
internal static class ThreadCores
{
    public static HashSet<string> Threads() => Directory.GetDirectories("/proc/self/task").Select(Path.GetFileName).ToHashSet()!;

    public static string Name(string thread) => File.ReadAllText($"/proc/self/task/{thread}/comm").Trim();

    /// <summary>The cores of a thread of <see cref="Threads"/>, or of "thread-self" for the calling one.</summary>
    public static SortedSet<int> Of(string thread)
    {
        var path = thread == "thread-self" ? "/proc/thread-self/status" : $"/proc/self/task/{thread}/status";
        var line = File.ReadLines(path).First(l => l.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal));
        return new SortedSet<int>(CpuList.Parse(line["Cpus_allowed_list:".Length..], int.MaxValue));
    }
}
