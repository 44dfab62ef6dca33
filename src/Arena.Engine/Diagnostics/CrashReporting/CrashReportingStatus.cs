namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>What the crash-reporting client's dependency check found.</summary>
public enum CrashReportingStatus
{
    /// <summary>Crash reports can be written.</summary>
    Available,

    /// <summary>No state directory could be worked out: neither XDG_STATE_HOME nor a home directory is set.</summary>
    UnavailableNoStateDirectory,

    /// <summary>The crash directory could not be created or written to.</summary>
    UnavailableNotWritable,
}
