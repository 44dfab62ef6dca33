using System.Text.Json;
using System.Text.Json.Serialization;

namespace Arena.Engine.Assets;

/// <summary>The JSON settings every data asset is read and written with.</summary>
public static class AssetJson
{
    /// <summary>Fields included (private ones marked [JsonInclude]), enums as names, comments allowed.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,

        // Well above what the deepest stored tree needs, so the tree's own limit is the one a file meets.
        MaxDepth = 256,
        Converters = { new JsonStringEnumConverter() },
    };
}
