using System.Text;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Null-terminated UTF-8 copies of the strings on screen, for raylib's text calls; a text that does
/// not change is encoded once. The copies share one buffer, so texts that keep changing (a counter)
/// make no garbage: when the buffer or the table is full, everything is forgotten and encoded anew.
/// </summary>
internal sealed class Utf8Strings
{
    private const int MaxEntries = 512;
    private const int BufferBytes = 32 * 1024;

    private readonly Dictionary<string, Range> _encoded = new(MaxEntries, StringComparer.Ordinal);
    private byte[] _buffer = new byte[BufferBytes];
    private int _used;

    /// <summary>The bytes of <paramref name="text"/> with a closing zero, valid until the next call.</summary>
    public ReadOnlySpan<byte> Get(string text)
    {
        if (!_encoded.TryGetValue(text, out var range))
        {
            var length = Encoding.UTF8.GetByteCount(text) + 1;
            if (_encoded.Count >= MaxEntries || _used + length > _buffer.Length)
            {
                _encoded.Clear();
                _used = 0;
                if (length > _buffer.Length)
                {
                    _buffer = new byte[length];
                }
            }

            Encoding.UTF8.GetBytes(text, _buffer.AsSpan(_used));
            _buffer[_used + length - 1] = 0;
            range = new Range(_used, _used + length);
            _used += length;
            _encoded[text] = range;
        }

        return _buffer.AsSpan(range);
    }
}
