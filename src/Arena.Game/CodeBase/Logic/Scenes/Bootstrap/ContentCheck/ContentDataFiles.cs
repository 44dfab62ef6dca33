using System.Text.Json;
using Arena.Engine.Assets;
using Arena.Game.Logic.General.BehaviorTrees.Serialization;

namespace Arena.Game.Logic.Scenes.Bootstrap.ContentCheck;

/// <summary>The manifest's files, read one key at a time with the catalogue's own reader; remembers which it read.</summary>
internal sealed class ContentDataFiles
{
    private readonly IReadOnlyDictionary<string, AssetManifestEntry> _entries;
    private readonly AssetFileReader _reader;
    private readonly HashSet<string> _read = new(StringComparer.Ordinal);

    public ContentDataFiles(string root, IReadOnlyDictionary<string, AssetManifestEntry> entries)
    {
        _entries = entries;
        _reader = new AssetFileReader(root);
    }

    public bool Lists(string key) => _entries.ContainsKey(key);

    public AssetKind KindOf(string key) => _entries[key].Kind;

    /// <summary>Reads a data file as the game would load it; a wrong kind, a broken file or a broken rule throws, naming key and file.</summary>
    public T Read<T>(string key)
    {
        var entry = _entries[key];
        if (entry.Kind != AssetKind.Json)
        {
            throw Fault(key, $"is listed as {entry.Kind}; the game reads it as {typeof(T).Name} data, of kind {AssetKind.Json}.");
        }

        _read.Add(key);
        return (T)_reader.Read(key, entry, typeof(T));
    }

    /// <summary>
    /// The data files nothing read yet: each must at least be well-formed JSON, and the keys of those
    /// holding a tree's stored form (a "_graph") are returned, to be checked as trees no actor runs yet.
    /// </summary>
    public List<string> ReadTheRest()
    {
        var trees = new List<string>();
        foreach (var (key, entry) in _entries)
        {
            if (entry.Kind == AssetKind.Json && !_read.Contains(key)
                && Read<JsonElement>(key) is { ValueKind: JsonValueKind.Object } data && data.TryGetProperty(StoredTreeNames.Graph, out _))
            {
                trees.Add(key);
            }
        }

        return trees;
    }

    public AssetLoadException Fault(string key, string problem) =>
        new(key, $"Asset '{key}': file '{_entries[key].File}' {problem}");
}
