/*
 * Tries out a crash folder by creating it, then writing and deleting an empty file, and returns
 * the outcome as the status that decides whether the client gets a writer.
 */
namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>Finds out whether a crash folder can be created and written to.</summary>
internal static class CrashReportProbe
{
    public static CrashReportingStatus Check(string? directory)
    {
        if (directory is null)
        {
            return CrashReportingStatus.UnavailableNoStateDirectory;
        }

        try
        {
            Directory.CreateDirectory(directory);
            // Creating a folder that already exists succeeds even when it is read-only, so only a
            // real write proves access; the new GUID avoids overwriting an existing file.
            var probe = Path.Combine(directory, ".probe-" + Guid.NewGuid().ToString("N"));
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return CrashReportingStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return CrashReportingStatus.UnavailableNotWritable;
        }
    }
}
