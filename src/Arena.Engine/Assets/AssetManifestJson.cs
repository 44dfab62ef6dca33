using System.Text.Json;
using System.Text.Json.Serialization;

namespace Arena.Engine.Assets;

// The manifest is read before the window opens: generated code spares that read the serialiser's
// reflection warm-up. Same settings as every data asset (comments, trailing commas, enums as names).
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    WriteIndented = true,
    IncludeFields = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(AssetManifest))]
internal sealed partial class AssetManifestJson : JsonSerializerContext;
