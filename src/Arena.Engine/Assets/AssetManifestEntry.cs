using System.Text.Json.Serialization;

namespace Arena.Engine.Assets;

/// <summary>Where one key's file is and how to read it.</summary>
public sealed class AssetManifestEntry
{
    /// <summary>How the file becomes an asset.</summary>
    [JsonPropertyName("kind")]
    public AssetKind Kind { get; set; }

    /// <summary>Path relative to the assets folder, with forward slashes.</summary>
    [JsonPropertyName("file")]
    public string File { get; set; } = "";
}
