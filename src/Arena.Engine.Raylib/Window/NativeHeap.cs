using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// Keeps memory the C heap frees for reuse instead of handing it back to the system. A software
/// graphics driver builds each frame in scratch blocks it frees after drawing; with the C library's
/// default policy the top of the heap goes back to the system every frame and the next frame pays a
/// page fault for each page again, which both slows drawing and empties the caches the game's logic
/// runs from. Only with the GNU C library on Linux; elsewhere nothing changes.
/// </summary>
internal static partial class NativeHeap
{
    // mallopt's M_TRIM_THRESHOLD: how much free memory the heap's top may hold before it is returned.
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 64 * 1024 * 1024;

    /// <summary>Applies the policy; false where it does not apply or the C library refused it.</summary>
    public static bool KeepFreedPages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return MallocOption(TrimThresholdOption, KeptBytes) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without mallopt keeps its own policy.
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);
}
