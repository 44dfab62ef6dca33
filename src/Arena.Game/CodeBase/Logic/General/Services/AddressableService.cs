/*
 * Loads assets by key or by reference and shares one load handle per key until that key is
 * released. Two dictionaries work together: the handle cache decides whether a request starts a
 * new load, and the task table lets a finished request be answered without a new task. Both public
 * single-asset loads take the same path, a reference being reduced to its GUID. CachedAsset turns
 * the handle into a typed result or an error.
 */
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

public sealed class AddressableService : IAddressableService
{
    private const int InitialCacheCapacity = 64;

    private readonly Dictionary<string, AssetHandle> _cache = new(InitialCacheCapacity, StringComparer.Ordinal);

    // The last task handed out per key: once it has completed, a repeat load returns it as it is and
    // allocates nothing.
    private readonly Dictionary<string, Task> _loads = new(InitialCacheCapacity, StringComparer.Ordinal);

    public Task<TAsset> LoadAsync<TAsset>(string addressableName)
        where TAsset : class
    {
        // An empty key fails through the returned task and not by a direct throw, so callers
        // handle it like any failed load.
        if (string.IsNullOrEmpty(addressableName))
        {
            return Task.FromException<TAsset>(new AssetLoadException(
                string.Empty,
                $"An empty key was given to load a {typeof(TAsset).Name} asset."));
        }

        return HasCachedAsset(addressableName)
            ? LoadCashedAssetAsync<TAsset>(addressableName)
            : Remember(addressableName, LoadNewAssetAsync<TAsset>(addressableName));
    }

    public Task<TObject> LoadAsync<TObject>(AssetReference<TObject> assetReference)
        where TObject : class
    {
        if (!assetReference.IsSet)
        {
            return Task.FromException<TObject>(new AssetLoadException(
                string.Empty,
                $"An empty asset reference was given to load a {typeof(TObject).Name} asset: the asset holding the reference names nothing."));
        }

        var key = assetReference.AssetGuid;
        return HasCachedAsset(key)
            ? LoadCashedAssetAsync<TObject>(key)
            : Remember(key, LoadNewAssetAsync(assetReference));
    }

    public async Task<Template[]> LoadAsync(AssetReference<Template>[] assetReferences)
    {
        // Every load starts before the first wait, so the group loads side by side.
        var loads = new Task<Template>[assetReferences.Length];
        for (var i = 0; i < assetReferences.Length; i++)
        {
            loads[i] = LoadAsync(assetReferences[i]);
        }

        var templates = new Template[assetReferences.Length];
        // Waiting in index order keeps templates[i] matched to assetReferences[i]. The first
        // failed load met in that order ends the method with its error.
        for (var i = 0; i < loads.Length; i++)
        {
            templates[i] = await loads[i];
        }

        return templates;
    }

    public void ReleaseAsset(string addressableKey)
    {
        // No load is ever cached under an empty key.
        if (string.IsNullOrEmpty(addressableKey))
        {
            return;
        }

        // Both entries go, so the next request for the key starts a new load. Users are not
        // counted: one call releases the handle however many requests shared it.
        _loads.Remove(addressableKey);
        if (_cache.Remove(addressableKey, out var handle))
        {
            Platform.Assets.Release(handle);
        }
    }

    private Task<TObject> LoadNewAssetAsync<TObject>(AssetReference<TObject> assetReference)
        where TObject : class
    {
        return LoadNewAssetAsync<TObject>(assetReference.AssetGuid);
    }

    private async Task<TAsset> LoadNewAssetAsync<TAsset>(string key)
        where TAsset : class
    {
        var handle = Platform.Assets.LoadAsync(key, typeof(TAsset));

        // Entered before the first wait: a second request in the meantime shares this load.
        _cache.Add(key, handle);
        // A failed load throws here, but its handle stays cached, so later requests get the same
        // error until the key is released.
        await handle.Task;
        return CachedAsset.As<TAsset>(handle);
    }

    private Task<TAsset> LoadCashedAssetAsync<TAsset>(string key)
        where TAsset : class
    {
        // The pattern also checks the asset type: a task remembered for another type does not
        // match, and the request is answered from the handle below.
        if (_loads.TryGetValue(key, out var load) && load is Task<TAsset> { IsCompleted: true } finished)
        {
            return finished;
        }

        var handle = _cache[key];
        // A request made while the load is running gets a waiting task of its own on the shared
        // handle. That task replaces the remembered one, and once it has completed, the next
        // request of the same type gets it back unchanged.
        return Remember(key, handle.IsDone ? CachedAsset.Finished<TAsset>(handle) : CachedAsset.WaitAsync<TAsset>(handle));
    }

    private Task<TAsset> Remember<TAsset>(string key, Task<TAsset> load)
    {
        _loads[key] = load;
        return load;
    }

    private bool HasCachedAsset(string key) => _cache.ContainsKey(key);
}
