using System.Text;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Null-terminated UTF-8 copies of the strings on screen, for raylib's text calls; a text that does
/// not change is encoded once. Forgets everything when it grows large (texts that count up).
/// </summary>
internal sealed class Utf8Strings
{
    private const int MaxEntries = 512;

    private readonly Dictionary<string, byte[]> _encoded = new(StringComparer.Ordinal);

    public byte[] Get(string text)
    {
        if (!_encoded.TryGetValue(text, out var bytes))
        {
            if (_encoded.Count >= MaxEntries)
            {
                _encoded.Clear();
            }

            bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
            Encoding.UTF8.GetBytes(text, bytes);
            _encoded[text] = bytes;
        }

        return bytes;
    }
}
