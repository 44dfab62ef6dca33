/*
 * Turns RGBA bytes into a PNG and back. Encode puts a filter byte before each row, compresses the
 * rows as one zlib stream and wraps the result in chunks through WriteChunk; Decode walks the
 * chunks, compares each checksum using the same Crc, and undoes those steps. Pixels are four bytes
 * each, rows running from the top without padding.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>The smallest PNG writer and reader for 8-bit RGBA pictures: enough to look at the sprites.</summary>
internal static class PngFile
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        // One filter byte plus four bytes per pixel in each row: a 2×2 picture takes 2 * 9 = 18
        // bytes.
        var raw = new byte[height * (width * 4 + 1)];
        for (var y = 0; y < height; y++)
        {
            // Filter type 0 (none) on every row.
            Array.Copy(rgba, y * width * 4, raw, y * (width * 4 + 1) + 1, width * 4);
        }

        using var compressed = new MemoryStream();
        // The inner block must end before the bytes are taken: disposing the compressor writes its
        // last data, and leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(raw);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and colour type 6, which is RGBA. The three bytes left at zero mean standard
        // compression, standard filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        using var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", compressed.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>Reads back what <see cref="Encode"/> wrote, checking every chunk's CRC.</summary>
    public static (int Width, int Height, byte[] Rgba) Decode(byte[] png)
    {
        if (!png.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException("Not a PNG signature.");
        }

        int width = 0, height = 0;
        using var data = new MemoryStream();
        var offset = 8;
        while (offset < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            var type = Encoding.ASCII.GetString(png, offset + 4, 4);
            var body = png.AsSpan(offset + 8, length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset + 8 + length));
            // The checksum covers the type and the body but not the length, hence four bytes more
            // than the body.
            if (crc != Crc(png.AsSpan(offset + 4, length + 4)))
            {
                throw new InvalidDataException($"Bad CRC in chunk {type}.");
            }

            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
            }
            else if (type == "IDAT")
            {
                // The compressed stream may be spread over several IDAT chunks, so they are joined
                // before inflating.
                data.Write(body);
            }

            // Length, type and checksum take 4 bytes each. The 13-byte header chunk moves the
            // offset from 8 to 33.
            offset += 12 + length;
        }

        data.Position = 0;
        using var zlib = new ZLibStream(data, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        var rows = raw.ToArray();
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Steps over the filter byte without applying it, so the pixels are right only for
            // rows of filter type 0, as Encode writes them.
            Array.Copy(rows, y * (width * 4 + 1) + 1, rgba, y * width * 4, width * 4);
        }

        return (width, height, rgba);
    }

    private static void WriteChunk(Stream stream, string type, byte[] body)
    {
        // Type and body share one buffer because the checksum runs over both.
        var chunk = new byte[body.Length + 4];
        Encoding.ASCII.GetBytes(type, chunk);
        body.CopyTo(chunk, 4);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        stream.Write(number);
        stream.Write(chunk);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(chunk));
        stream.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG prescribes, worked bit by bit from the lowest bit up, starting from all
    /// ones and inverted at the end. For the four bytes of IEND alone it gives 0xAE426082.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}
