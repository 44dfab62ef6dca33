/*
 * Supplies the audio tests with real files, so that a play runs through a manifest, a settings
 * file and a sound file. The constructor writes them under Root, and a host created with Root as
 * its assets directory finds them there. The audio-source template is not on disk:
 * RegisterAudioSourceTemplate adds it to the running host's catalogue, and a test that skips that
 * call gets a missing template.
 */
using System.Text;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Audio;

namespace Arena.Game.Tests.Bootstrap;

/// <summary>
/// A temporary assets folder: an "AudioSettings" file whose sound group lists "TestSound" at volume 0.3, and
/// its WAV clip. The audio-source template is built by code, as the content project would.
/// </summary>
internal sealed class AudioTestAssets : IDisposable
{
    public const string ClipKey = "clips/test-sound";
    /// <summary>
    /// Differs from the 0.3 in the settings file, so a test can tell which of the two volumes a
    /// source ended up with.
    /// </summary>
    public const float TemplateVolume = 0.5f;

    public AudioTestAssets()
    {
        Root = Directory.CreateTempSubdirectory("ozzarn-audio-").FullName;
        Write("manifest.json", $$"""
            { "assets": {
                "{{AddressableConstants.AudioSettings}}": { "kind": "Json", "file": "settings/AudioSettings.json" },
                "{{ClipKey}}": { "kind": "Sound", "file": "sounds/test-sound.wav" } } }
            """);
        // The clip reference must hold the same key that the manifest maps to the WAV file, or the
        // settings would load and the clip would not.
        Write("settings/AudioSettings.json", $$"""
            {
              "_soundConfigs": { "_clips": [
                { "_clipReference": { "AssetGuid": "{{ClipKey}}" }, "_id": "{{AudioConstants.TestSound}}", "_volume": 0.3 } ] },
              "_musicConfigs": { "_clips": [] },
              "_ambientConfigs": { "_clips": [] }
            }
            """);
        Write("sounds/test-sound.wav", SilentWav());
    }

    public string Root { get; }

    public static AudioConfig Entry(string id, string clipKey = ClipKey, float volume = 1f) =>
        new(new AssetReference<AudioClip>(clipKey), id, volume);

    public static void RegisterAudioSourceTemplate() =>
        Platform.Assets.Register(
            AddressableConstants.AudioSource,
            () => new Template(AddressableConstants.AudioSource, root => root.AddComponent<AudioSource>().Volume = TemplateVolume));

    public void Dispose() => Directory.Delete(Root, recursive: true);

    // 10 ms of 8-bit mono silence at 8 kHz: a complete, playable file.
    private static byte[] SilentWav()
    {
        const int samples = 80;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes of the file: 44 header bytes - 8 + 80 samples
        // = 116.
        writer.Write(36 + samples);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        writer.Write(8000);
        writer.Write((short)1);
        writer.Write((short)8);
        writer.Write("data"u8);
        writer.Write(samples);
        for (var i = 0; i < samples; i++)
        {
            // Samples of 8 bits are unsigned in a WAV file, so silence is the midpoint 128 and not
            // 0.
            writer.Write((byte)128);
        }

        writer.Flush();
        return stream.ToArray();
    }

    private void Write(string relative, string text) => Write(relative, Encoding.UTF8.GetBytes(text));

    private void Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
