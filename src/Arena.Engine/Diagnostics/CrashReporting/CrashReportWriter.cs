using System.Globalization;
using System.Text;

namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>Writes one file per crash: time, game version, exception type, message and stack, and those of its causes.</summary>
internal sealed class CrashReportWriter
{
    private readonly string _directory;
    private readonly string _gameVersion;
    private readonly TimeProvider _clock;

    public CrashReportWriter(string directory, string gameVersion, TimeProvider clock)
    {
        _directory = directory;
        _gameVersion = gameVersion;
        _clock = clock;
    }

    /// <summary>Writes the report and returns its path.</summary>
    public string Write(Exception exception)
    {
        var time = _clock.GetUtcNow();
        var name = string.Create(
            CultureInfo.InvariantCulture,
            $"crash-{time:yyyyMMdd'T'HHmmss'Z'}-{Guid.NewGuid():N}.txt");
        var path = Path.Combine(_directory, name);
        Directory.CreateDirectory(_directory);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        using var writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        writer.Write(Format(exception, time));
        return path;
    }

    private string Format(Exception exception, DateTimeOffset time)
    {
        var text = new StringBuilder();
        text.AppendLine("Fatal crash");
        text.Append("Time: ").AppendLine(time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
        text.Append("Game version: ").AppendLine(_gameVersion);
        AppendException(text, exception);
        for (var cause = exception.InnerException; cause is not null; cause = cause.InnerException)
        {
            text.AppendLine("Caused by:");
            AppendException(text, cause);
        }

        return text.ToString();
    }

    private static void AppendException(StringBuilder text, Exception exception)
    {
        text.Append("Exception: ").AppendLine(exception.GetType().FullName);
        text.Append("Message: ").AppendLine(exception.Message);
        text.AppendLine("Stack:");
        text.AppendLine(exception.StackTrace ?? "   (no stack)");
    }
}
