using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Screenshots;

/// <summary>
/// Tells a regular file from a FIFO, a device or a socket, which the runtime's file API cannot: opening
/// a FIFO waits for a writer, and reading a device may never end. Only on Linux; elsewhere every
/// existing file counts as regular.
/// </summary>
internal static partial class FileType
{
    private const int CurrentFolder = -100;
    private const uint TypeField = 0x1;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>Whether <paramref name="path"/>, links followed, is a regular file.</summary>
    public static unsafe bool IsRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.Exists(path);
        }

        // statx lays out its record the same on every Linux architecture, unlike stat.
        var record = stackalloc byte[StatxSize];
        if (Statx(CurrentFolder, path, 0, TypeField, record) != 0)
        {
            return false;
        }

        var mode = *(ushort*)(record + ModeOffset);
        return (mode & TypeBits) == Regular;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* record);
}
