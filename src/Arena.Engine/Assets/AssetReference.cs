namespace Arena.Engine.Assets;

/// <summary>Names one asset of type <typeparamref name="T"/> by its identifier in the catalogue.</summary>
/// <param name="AssetGuid">The catalogue identifier; the catalogue accepts it as a key.</param>
public readonly record struct AssetReference<T>(string AssetGuid)
    where T : class
{
    /// <summary>True when the reference names an asset.</summary>
    public bool IsSet => !string.IsNullOrEmpty(AssetGuid);
}
