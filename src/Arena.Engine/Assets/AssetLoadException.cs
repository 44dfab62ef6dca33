namespace Arena.Engine.Assets;

/// <summary>A catalogue load failed; the message names the key and, for files, the file.</summary>
public sealed class AssetLoadException : Exception
{
    /// <summary>Creates the error for <paramref name="key"/>.</summary>
    public AssetLoadException(string key, string message, Exception? inner = null)
        : base(message, inner) => Key = key;

    /// <summary>The key whose load failed.</summary>
    public string Key { get; }
}
