using System.Buffers.Binary;

namespace Arena.ContentTools;

/// <summary>
/// Writes the audio settings' test entry: a tenth of a second of a fading 660 Hz blip, 8-bit mono
/// PCM at 8 kHz, small enough to keep in the repository.
/// </summary>
internal static class TestSoundWriter
{
    private const int SampleRate = 8000;
    private const float Seconds = 0.1f;
    private const float Frequency = 660f;
    private const float Loudness = 0.5f;
    private const int HeaderSize = 44;

    public static void Write(string path)
    {
        var samples = (int)(SampleRate * Seconds);
        var bytes = new byte[HeaderSize + samples];
        var header = bytes.AsSpan();
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], bytes.Length - 8);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], SampleRate);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], samples);
        for (var i = 0; i < samples; i++)
        {
            var fade = 1f - ((float)i / samples);
            var wave = MathF.Sin(2f * MathF.PI * Frequency * i / SampleRate);

            // 8-bit PCM is unsigned, silence at 128.
            bytes[HeaderSize + i] = (byte)(128 + (127 * Loudness * fade * wave));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }
}
