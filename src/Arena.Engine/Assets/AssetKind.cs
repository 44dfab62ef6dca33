namespace Arena.Engine.Assets;

/// <summary>How a file in the manifest is turned into an asset.</summary>
public enum AssetKind
{
    /// <summary>JSON deserialised into the type the caller asks for.</summary>
    Json,

    /// <summary>An encoded image, handed over as <see cref="ImageFile"/>.</summary>
    Image,

    /// <summary>A sound, handed over as <see cref="Audio.AudioClip"/>.</summary>
    Sound,
}
