using System.Numerics;
using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// Keeps one core free of the threads the graphics and sound drivers start, for the game thread to
/// come back to. A software graphics driver draws on a worker thread per core; a worker that runs
/// where the game thread ran while the game waited for its frame leaves the next frame's logic to
/// start from caches full of pixels (it took twice as long). Threads inherit their creator's cores,
/// so the game thread gives up the lowest core, with its hyperthread siblings, while the drivers
/// start, and takes its cores back when this is disposed. Linux only, and only where the process
/// may run on more than one core. The driver sizes its workers by the cores its thread may use, so
/// the reserved core costs it a worker: on few cores that worker is worth more than the caches.
/// </summary>
internal sealed unsafe partial class GameCoreReservation : IDisposable
{
    // The C library's cpu_set_t: room for 1,024 CPUs.
    private const int MaskWords = 16;
    private const int MaskBytes = MaskWords * sizeof(ulong);
    private const int MaxCpus = MaskWords * 64;

    /// <summary>
    /// The fewest cores the process may use for the reservation to be kept, from the speed table's core
    /// rows on a 15-core machine: on 2 to 12 cores the game drew fewer frames with it (a third fewer on 2,
    /// a sixth on 4 and 12); on all 15 the frames and the logic were the same within the noise, and the
    /// reservation stays there for the logic it was first measured to save.
    /// </summary>
    public const int FewestCores = 15;

    private readonly int _thread;
    private readonly ulong[] _allowed;
    private bool _restored;

    private GameCoreReservation(int thread, ulong[] allowed)
    {
        _thread = thread;
        _allowed = allowed;
    }

    /// <summary>
    /// Takes the reserved core from the calling thread until disposed; null, with nothing changed,
    /// where that cannot be done or would leave no other core, or where <paramref name="wanted"/> is
    /// false, or null and the calling thread may use fewer than <see cref="FewestCores"/> cores.
    /// </summary>
    public static GameCoreReservation? Begin(bool? wanted)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var thread = CurrentThreadId();
            var allowed = new ulong[MaskWords];
            if (wanted == false || !Get(thread, allowed) || Lowest(allowed) is not { } core || !(wanted ?? Count(allowed) >= FewestCores))
            {
                return null;
            }

            var rest = (ulong[])allowed.Clone();
            foreach (var cpu in Siblings(core))
            {
                rest[cpu / 64] &= ~(1UL << (cpu % 64));
            }

            return Lowest(rest) is not null && Set(thread, rest) ? new GameCoreReservation(thread, allowed) : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without these calls leaves the threads where the system puts them.
            return null;
        }
    }

    /// <summary>Gives the thread back every core it could use before.</summary>
    public void Dispose()
    {
        if (!_restored)
        {
            _restored = true;
            _ = Set(_thread, _allowed);
        }
    }

    private static int Count(ulong[] mask)
    {
        var count = 0;
        foreach (var word in mask)
        {
            count += BitOperations.PopCount(word);
        }

        return count;
    }

    private static int? Lowest(ulong[] mask)
    {
        for (var cpu = 0; cpu < MaxCpus; cpu++)
        {
            if ((mask[cpu / 64] & (1UL << (cpu % 64))) != 0)
            {
                return cpu;
            }
        }

        return null;
    }

    // Hyperthreads of a core share its caches: a driver's worker on a sibling would empty them as well.
    private static List<int> Siblings(int core)
    {
        string list;
        try
        {
            list = File.ReadAllText($"/sys/devices/system/cpu/cpu{core}/topology/thread_siblings_list");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [core];
        }

        var cpus = CpuList.Parse(list, MaxCpus);
        cpus.Add(core);
        return cpus;
    }

    private static bool Get(int thread, ulong[] mask)
    {
        fixed (ulong* words = mask)
        {
            return GetAffinity(thread, MaskBytes, words) == 0;
        }
    }

    private static bool Set(int thread, ulong[] mask)
    {
        fixed (ulong* words = mask)
        {
            return SetAffinity(thread, MaskBytes, words) == 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int CurrentThreadId();

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, nint size, ulong* mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nint size, ulong* mask);
}
