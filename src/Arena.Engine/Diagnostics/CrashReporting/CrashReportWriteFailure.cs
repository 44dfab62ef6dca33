namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>Says in plain words why a crash report could not be written.</summary>
internal static class CrashReportWriteFailure
{
    // ENOSPC and EDQUOT on Linux and macOS (the runtime carries errno as the HResult there);
    // ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] DiskFullCodes = [28, 122, 69, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static string Describe(Exception failure, string directory) => failure switch
    {
        IOException io when Array.IndexOf(DiskFullCodes, io.HResult) >= 0 =>
            $"Crash report could not be written: the disk is full (folder '{directory}').",
        UnauthorizedAccessException =>
            $"Crash report could not be written: the folder '{directory}' is not writable.",
        _ => $"Crash report could not be written to '{directory}': {failure.Message}",
    };
}
