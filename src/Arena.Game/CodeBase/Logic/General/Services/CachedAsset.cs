using Arena.Engine.Assets;

namespace Arena.Game.Logic.General.Services;

/// <summary>
/// Turns a cached load handle into a typed outcome. A failed load fails every later request with its own
/// error, and an asset of another type fails with an error naming both, rather than passing on an empty result.
/// </summary>
internal static class CachedAsset
{
    public static Task<TAsset> Finished<TAsset>(AssetHandle handle)
        where TAsset : class
    {
        if (handle.Error is { } error)
        {
            return Task.FromException<TAsset>(error);
        }

        return handle.Result is TAsset asset
            ? Task.FromResult(asset)
            : Task.FromException<TAsset>(Mismatch<TAsset>(handle));
    }

    public static async Task<TAsset> WaitAsync<TAsset>(AssetHandle handle)
        where TAsset : class
    {
        await handle.Task;
        return As<TAsset>(handle);
    }

    public static TAsset As<TAsset>(AssetHandle handle)
        where TAsset : class
    {
        return handle.Result as TAsset ?? throw Mismatch<TAsset>(handle);
    }

    private static AssetLoadException Mismatch<TAsset>(AssetHandle handle)
    {
        var actual = handle.Result?.GetType().FullName ?? "nothing";
        return new AssetLoadException(
            handle.Key,
            $"Asset '{handle.Key}' is a {actual} and cannot be loaded as {typeof(TAsset).FullName}.");
    }
}
