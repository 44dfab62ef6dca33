using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

public sealed class AddressableService : IAddressableService
{
    private const int InitialCacheCapacity = 64;

    private readonly Dictionary<string, AssetHandle> _cache = new(InitialCacheCapacity, StringComparer.Ordinal);

    public Task<TAsset> LoadAsync<TAsset>(string addressableName)
        where TAsset : class
    {
        return HasCachedAsset(addressableName)
            ? LoadCashedAssetAsync<TAsset>(addressableName)
            : LoadNewAssetAsync<TAsset>(addressableName);
    }

    public Task<TObject> LoadAsync<TObject>(AssetReference<TObject> assetReference)
        where TObject : class
    {
        var key = assetReference.AssetGuid;
        return HasCachedAsset(key)
            ? LoadCashedAssetAsync<TObject>(key)
            : LoadNewAssetAsync(assetReference);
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
        for (var i = 0; i < loads.Length; i++)
        {
            templates[i] = await loads[i];
        }

        return templates;
    }

    public void ReleaseAsset(string addressableKey)
    {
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
        await handle.Task;
        return CachedAsset.As<TAsset>(handle);
    }

    private Task<TAsset> LoadCashedAssetAsync<TAsset>(string key)
        where TAsset : class
    {
        var handle = _cache[key];
        return handle.IsDone ? CachedAsset.Finished<TAsset>(handle) : CachedAsset.WaitAsync<TAsset>(handle);
    }

    private bool HasCachedAsset(string key) => _cache.ContainsKey(key);
}
