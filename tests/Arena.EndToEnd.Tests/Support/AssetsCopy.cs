namespace Arena.EndToEnd.Tests.Support;

/// <summary>A throwaway copy of the repository's assets folder, for a test to break on purpose.</summary>
internal sealed class AssetsCopy : IDisposable
{
    public AssetsCopy(string folderPrefix)
    {
        Root = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        foreach (var file in Directory.EnumerateFiles(RepositoryPaths.Assets, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(RepositoryPaths.Assets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
