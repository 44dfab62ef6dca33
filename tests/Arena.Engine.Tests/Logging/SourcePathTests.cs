/*
 * Provokes a failure inside the engine and checks that its stack trace shows a path relative to
 * the repository.
 */
using Arena.Engine.Animation;
using Arena.Engine.Rendering;

namespace Arena.Engine.Tests.Logging;

/// <summary>What a logged stack trace says of where the game was built.</summary>
public sealed class SourcePathTests
{
    [Fact]
    public void Stack_traces_name_source_files_from_the_repository_root_not_the_building_machine()
    {
        // An empty sprite array makes the constructor throw, which puts a frame from the engine's
        // own source file in the trace.
        var failure = Record.Exception(() => new AnimatorState("idle", Array.Empty<Sprite>()));

        var trace = Assert.IsType<ArgumentException>(failure).ToString();
        Assert.Contains(" in src/Arena.Engine/Animation/AnimatorState.cs:line ", trace, StringComparison.Ordinal);
        Assert.DoesNotContain(RepositoryRoot(), trace, StringComparison.Ordinal);
    }

    /// <summary>
    /// Climbs from the test output folder to the first folder that holds the solution file. At the
    /// top of the drive Parent is null, and it throws there.
    /// </summary>
    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "OzzarnArena.sln")))
        {
            dir = dir.Parent ?? throw new InvalidOperationException("No OzzarnArena.sln above " + AppContext.BaseDirectory);
        }

        return dir.FullName;
    }
}
