using System.Globalization;
using System.Text;

namespace Arena.Engine.Diagnostics.CrashReporting;

/// <summary>
/// Writes one file per crash: time, game version, exception type, message and stack, and those of its causes.
/// A report is written aside and renamed once complete, so a write that fails part-way (a full disk) leaves no
/// empty or cut-off report behind.
/// </summary>
internal sealed class CrashReportWriter
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string _directory;
    private readonly string _gameVersion;
    private readonly TimeProvider _clock;
    private readonly Func<string, Stream> _createFile;

    public CrashReportWriter(string directory, string gameVersion, TimeProvider clock, Func<string, Stream> createFile)
    {
        _directory = directory;
        _gameVersion = gameVersion;
        _clock = clock;
        _createFile = createFile;
    }

    /// <summary>Writes the report and returns its path.</summary>
    public string Write(Exception exception)
    {
        var time = _clock.GetUtcNow();
        var name = string.Create(
            CultureInfo.InvariantCulture,
            $"crash-{time:yyyyMMdd'T'HHmmss'Z'}-{Guid.NewGuid():N}.txt");
        var path = Path.Combine(_directory, name);
        var partial = Path.Combine(_directory, "." + name + ".partial");
        Directory.CreateDirectory(_directory);
        try
        {
            using (var stream = _createFile(partial))
            {
                stream.Write(Utf8.GetBytes(Format(exception, time)));
                if (stream is FileStream file)
                {
                    // On the disk before the rename, so a report under its real name is a whole one.
                    file.Flush(flushToDisk: true);
                }
            }

            File.Move(partial, path);
        }
        catch
        {
            DeleteQuietly(partial);
            throw;
        }

        return path;
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write already failed; its warning says why, and a stray hidden file is all that is left.
        }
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
