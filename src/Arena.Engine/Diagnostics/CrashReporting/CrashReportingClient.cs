using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>
/// The crash-reporting client, one per running engine. Its dependency check finds out whether crash reports
/// can be written; once it has reported <see cref="CrashReportingStatus.Available"/>, turning on
/// <see cref="ReportUncaughtExceptionsAsFatal"/> writes each distinct failure (exception type and place in the calling code) that
/// reaches the engine's <see cref="ErrorLog.UncaughtFailure"/> as one fatal crash report file, up to
/// <see cref="CrashReportingOptions.MaxReportsPerRun"/> files per run. Reports hold the time, the game version and
/// the exception's type, message and stack; nothing about the machine or the user. Main thread only.
/// </summary>
public sealed class CrashReportingClient
{
    private static readonly ConditionalWeakTable<EngineContext, CrashReportingClient> Clients = new();

    private readonly EngineContext _engine;
    private readonly CrashReportingOptions _options;
    private readonly HashSet<FailureSignature> _reported = new();
    private CrashReportWriter? _writer;
    private bool _reportUncaughtExceptionsAsFatal;

    private CrashReportingClient(EngineContext engine, CrashReportingOptions options)
    {
        _engine = engine;
        _options = options;
        ReportDirectory = options.ReportDirectory ?? CrashReportDirectory.ForCurrentUser();
        GameVersion = options.GameVersion ?? EntryProgramVersion();
    }

    /// <summary>The running engine's client; the first access creates it with default options.</summary>
    public static CrashReportingClient DefaultInstance => For(Platform.Current);

    /// <summary>Where reports are written; null when no state directory is known.</summary>
    public string? ReportDirectory { get; }

    /// <summary>The version written into every report.</summary>
    public string GameVersion { get; }

    /// <summary>The outcome of the last dependency check; null before the first has finished.</summary>
    public CrashReportingStatus? Status { get; private set; }

    /// <summary>How many crash reports this client has written.</summary>
    public int ReportsWritten { get; private set; }

    /// <summary>Writes the first occurrence of each uncaught failure as a fatal crash report while on.</summary>
    /// <exception cref="InvalidOperationException">Turned on before a dependency check reported the client available.</exception>
    public bool ReportUncaughtExceptionsAsFatal
    {
        get => _reportUncaughtExceptionsAsFatal;
        set
        {
            if (value == _reportUncaughtExceptionsAsFatal)
            {
                return;
            }

            if (value && _writer is null)
            {
                throw new InvalidOperationException(
                    "Crash reports can be turned on only after the dependency check has reported the client available.");
            }

            _reportUncaughtExceptionsAsFatal = value;
            if (value)
            {
                _engine.Log.UncaughtFailure += OnUncaughtFailure;
            }
            else
            {
                _engine.Log.UncaughtFailure -= OnUncaughtFailure;
            }
        }
    }

    /// <summary>The client of <paramref name="engine"/>; the first access creates it with default options.</summary>
    public static CrashReportingClient For(EngineContext engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Clients.GetValue(engine, static e => new CrashReportingClient(e, new CrashReportingOptions()));
    }

    /// <summary>Sets up the client of <paramref name="engine"/>; hosts and tests call it before anything uses the client.</summary>
    /// <exception cref="InvalidOperationException">The engine's client already exists.</exception>
    public static CrashReportingClient Configure(EngineContext engine, CrashReportingOptions options)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        var client = new CrashReportingClient(engine, options);
        if (!Clients.TryAdd(engine, client))
        {
            throw new InvalidOperationException("The crash-reporting client of this engine is already in use.");
        }

        return client;
    }

    /// <summary>
    /// Checks, from the next update step, that reports can be written, creating the crash folder if needed.
    /// Completes on the main loop with the status, which is also kept in <see cref="Status"/>.
    /// </summary>
    public async Task<CrashReportingStatus> CheckAndFixDependenciesAsync()
    {
        // Start-up goes on at once; the probe touches the disk a frame later.
        await _engine.Tasks.NextFrame();
        var status = CrashReportProbe.Check(ReportDirectory);
        Status = status;
        if (status == CrashReportingStatus.Available)
        {
            _writer ??= new CrashReportWriter(ReportDirectory!, GameVersion, _options.Clock, _options.CreateFile);
        }

        return status;
    }

    private void OnUncaughtFailure(Exception exception)
    {
        if (ReportsWritten >= _options.MaxReportsPerRun || !_reported.Add(FailureSignature.Of(exception)))
        {
            return;
        }

        try
        {
            _writer!.Write(exception);
            ReportsWritten++;
            if (ReportsWritten == _options.MaxReportsPerRun)
            {
                _engine.Log.Warning(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{ReportsWritten} crash reports written, the most for one run; later failures are only logged."));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engine.Log.Warning(CrashReportWriteFailure.Describe(e, ReportDirectory!));
        }
    }

    private static string EntryProgramVersion()
    {
        var entry = Assembly.GetEntryAssembly();
        return entry?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? entry?.GetName().Version?.ToString()
            ?? "unknown";
    }
}
