using Arena.Engine.Assets;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>
/// The game's only door to the asset catalogue. Each key is loaded at most once per run and stays cached;
/// a request for a key being loaded shares that load. A failed key fails every request with the load's error.
/// </summary>
public interface IAddressableService
{
    Task<TAsset> LoadAsync<TAsset>(string addressableName)
        where TAsset : class;

    Task<TObject> LoadAsync<TObject>(AssetReference<TObject> assetReference)
        where TObject : class;

    Task<Template[]> LoadAsync(AssetReference<Template>[] assetReferences);

    void ReleaseAsset(string addressableKey);
}
