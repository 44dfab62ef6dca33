using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Audio;

/// <summary>
/// Silences what native code writes to standard error while a call runs. Opening the sound device
/// on a machine without a sound card makes the system's sound library print dozens of lines of its
/// own; the engine says it once, in its log. Only on Linux; elsewhere the call runs as it is.
/// </summary>
internal static partial class NativeErrorOutput
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Muted(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }

        var saved = Dup(StandardError);
        var sink = Open("/dev/null", WriteOnly);
        if (saved < 0 || sink < 0)
        {
            _ = Close(saved);
            _ = Close(sink);
            call();
            return;
        }

        _ = Dup2(sink, StandardError);
        _ = Close(sink);
        try
        {
            call();
        }
        finally
        {
            _ = Dup2(saved, StandardError);
            _ = Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
