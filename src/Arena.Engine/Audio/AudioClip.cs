namespace Arena.Engine.Audio;

/// <summary>A sound loaded from the assets folder (WAV or OGG); the backend decodes and plays it.</summary>
public sealed class AudioClip
{
    /// <summary>Wraps the bytes read from <paramref name="path"/>.</summary>
    public AudioClip(string name, string path, byte[] bytes)
    {
        Name = name;
        Path = path;
        Bytes = bytes;
    }

    /// <summary>The clip's catalogue key.</summary>
    public string Name { get; }

    /// <summary>The file it came from.</summary>
    public string Path { get; }

    /// <summary>The encoded bytes.</summary>
    public byte[] Bytes { get; }

    /// <summary>The file extension, which tells the decoder the format (".wav", ".ogg").</summary>
    public string Extension => System.IO.Path.GetExtension(Path).ToLowerInvariant();
}
