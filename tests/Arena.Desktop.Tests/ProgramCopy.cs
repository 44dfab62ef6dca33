namespace Arena.Desktop.Tests;

/// <summary>
/// A copy of the built program in a scratch folder, so its assets folder (beside it, as in a published
/// game) can be broken case by case; the program's log goes to a scratch state folder.
/// </summary>
public sealed class ProgramCopy : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ozzarn-program-").FullName;

    public ProgramCopy()
    {
        // The program's own files; its native window library is never reached, since every run is refused first.
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)));
        }
    }

    private string Assets => Path.Combine(_folder, "assets");

    /// <summary>Puts a fresh copy of the shipped assets beside the program and returns its path.</summary>
    public string FreshAssets()
    {
        if (Directory.Exists(Assets))
        {
            Directory.Delete(Assets, recursive: true);
        }

        var shipped = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Assets, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return Assets;
    }

    /// <summary>Runs the program without a display; its exit code and everything it printed.</summary>
    public (int Code, string Output) Run() =>
        ProgramRun.Run(
            "--frames 1",
            new Dictionary<string, string> { ["DISPLAY"] = "", ["XDG_STATE_HOME"] = Path.Combine(_folder, "state") },
            _folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
