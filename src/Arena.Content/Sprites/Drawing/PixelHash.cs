namespace Arena.Content.Sprites.Drawing;

/// <summary>
/// The only "randomness" the sprites use: a fixed integer hash of a position and a salt, so the
/// same build always draws the same speckles, cracks and sparks.
/// </summary>
internal static class PixelHash
{
    private const uint Seed = 0x0A2A_0D15u;

    public static uint Hash(int x, int y, int salt = 0)
    {
        unchecked
        {
            var h = Seed ^ (uint)x * 0x9E3779B1u;
            h ^= (uint)y * 0x85EBCA77u;
            h ^= (uint)salt * 0xC2B2AE3Du;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return h;
        }
    }

    /// <summary>A value from 0 (inclusive) to 1 (exclusive).</summary>
    public static float Unit(int x, int y, int salt = 0) => (Hash(x, y, salt) >> 8) / 16777216f;

    /// <summary>An integer from <paramref name="min"/> to <paramref name="maxExclusive"/> − 1.</summary>
    public static int Range(int x, int y, int salt, int min, int maxExclusive) =>
        min + (int)(Hash(x, y, salt) % (uint)(maxExclusive - min));
}
