namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>How one engine's crash-reporting client is set up.</summary>
public sealed record CrashReportingOptions
{
    /// <summary>Where reports go; null means the user's state directory (see <see cref="CrashReportDirectory"/>).</summary>
    public string? ReportDirectory { get; init; }

    /// <summary>The version written into every report; null means the entry program's version.</summary>
    public string? GameVersion { get; init; }

    /// <summary>The most report files one run writes; later new failures are only logged.</summary>
    public int MaxReportsPerRun { get; init; } = 20;

    /// <summary>The wall clock that stamps reports.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Creates a new report file for writing; a test puts a stream here that fails part-way.</summary>
    internal Func<string, Stream> CreateFile { get; init; } =
        static path => new FileStream(path, FileMode.CreateNew, FileAccess.Write);
}
