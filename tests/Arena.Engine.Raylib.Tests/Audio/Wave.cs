/*
 * Builds a whole WAV file in memory, a 44-byte header followed by the samples of a sine tone, so
 * that the audio tests need no sound file on disk.
 */
using System.Buffers.Binary;

namespace Arena.Engine.Raylib.Tests.Audio;

/// <summary>Sounds made on the spot: 16-bit mono WAV files.</summary>
internal static class Wave
{
    private const int SampleRate = 22050;

    public static byte[] Sine(float frequency, float seconds)
    {
        var samples = (int)(SampleRate * seconds);
        // Two bytes a sample: 2 seconds make 44,100 samples and 88,244 bytes.
        var bytes = new byte[44 + (samples * 2)];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // A RIFF size leaves out the first 8 bytes, so 88,244 bytes are written as 88,236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples * 2);
        for (var i = 0; i < samples; i++)
        {
            var value = MathF.Sin(2f * MathF.PI * frequency * i / SampleRate) * 0.3f;
            // The value stays within ±0.3, about ±9,830 here, so the cast cannot overflow.
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * 2))..], (short)(value * short.MaxValue));
        }

        return bytes;
    }
}
