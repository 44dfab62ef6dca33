namespace Arena.Engine.Assets;

/// <summary>
/// Assets by string key: files listed in the manifest under the assets folder, and objects built by
/// code (templates and the like). Every load completes on the main loop in the next update step,
/// never within the call; a key never reaches a file outside the assets folder.
/// </summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, Func<object>> _builtByCode = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetManifestEntry> _files = new(StringComparer.Ordinal);
    private readonly SynchronizationContext _mainLoop;
    private readonly string _root;
    private readonly AssetFileReader _reader;

    /// <summary>Creates a catalogue over <paramref name="rootDirectory"/>, reading its manifest if there is one.</summary>
    public AssetCatalogue(string rootDirectory, SynchronizationContext mainLoop)
    {
        _root = Path.GetFullPath(rootDirectory);
        _mainLoop = mainLoop;
        _reader = new AssetFileReader(_root);
        var manifestPath = Path.Combine(_root, AssetManifest.FileName);
        if (File.Exists(manifestPath))
        {
            foreach (var (key, entry) in AssetManifest.Read(manifestPath).Assets)
            {
                _files[key] = entry;
            }
        }
    }

    /// <summary>The assets folder.</summary>
    public string RootDirectory => _root;

    /// <summary>How many loads the catalogue has started, for cache checks.</summary>
    public int LoadsStarted { get; private set; }

    /// <summary>Every key the catalogue knows.</summary>
    public IEnumerable<string> Keys => _builtByCode.Keys.Concat(_files.Keys);

    /// <summary>Adds an asset built by code; the factory runs once per load.</summary>
    public void Register(string key, Func<object> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        _builtByCode[key] = factory;
    }

    /// <summary>Adds a file entry, as the manifest would.</summary>
    public void RegisterFile(string key, AssetKind kind, string relativePath) =>
        _files[key] = new AssetManifestEntry { Kind = kind, File = relativePath };

    /// <summary>Starts loading the asset under <paramref name="key"/> as <paramref name="type"/>.</summary>
    public AssetHandle LoadAsync(string key, Type type)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(type);
        LoadsStarted++;
        var handle = new AssetHandle(key, type);
        _mainLoop.Post(static state => ((PendingLoad)state!).Run(), new PendingLoad(this, handle));
        return handle;
    }

    /// <summary>Lets go of a load; the catalogue keeps nothing itself, so this only marks the handle.</summary>
    public void Release(AssetHandle handle) => handle.IsReleased = true;

    private object Load(string key, Type type)
    {
        if (_builtByCode.TryGetValue(key, out var factory))
        {
            return factory();
        }

        if (!_files.TryGetValue(key, out var entry))
        {
            throw new AssetLoadException(key, $"Invalid key '{key}': the asset catalogue has no asset under it.");
        }

        return _reader.Read(key, entry, type);
    }

    private sealed class PendingLoad
    {
        private readonly AssetCatalogue _catalogue;
        private readonly AssetHandle _handle;

        public PendingLoad(AssetCatalogue catalogue, AssetHandle handle)
        {
            _catalogue = catalogue;
            _handle = handle;
        }

        public void Run()
        {
            object result;
            try
            {
                result = _catalogue.Load(_handle.Key, _handle.RequestedType);
            }
            catch (Exception e)
            {
                _handle.Fail(e is AssetLoadException ? e : new AssetLoadException(_handle.Key, $"Asset '{_handle.Key}' failed to load: {e.Message}", e));
                return;
            }

            _handle.Succeed(result);
        }
    }
}
