/*
 * Climbs from the binary's folder to the nearest ancestor holding the solution file; the result is
 * kept for the whole process.
 */
namespace Arena.EndToEnd.Tests.Support;

/// <summary>Finds the repository's folders from the test binary's location.</summary>
internal static class RepositoryPaths
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "OzzarnArena.sln")))
            {
                return dir.FullName;
            }
        }

        // Thrown inside a static initializer, so callers get it wrapped in a
        // TypeInitializationException.
        throw new InvalidOperationException("The repository root (OzzarnArena.sln) was not found above " + AppContext.BaseDirectory);
    }
}
