/*
 * Checks where a texture gets its size and identity, and which input its constructors refuse.
 */
using Arena.Engine.Assets;
using Arena.Engine.Rendering;

namespace Arena.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_texture_of_a_png_takes_its_size_from_the_header()
    {
        byte[] header =
        [
            0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52,
            0, 0, 0x01, 0x40, 0, 0, 0, 0xC8, 8, 6, 0, 0, 0,
        ];

        // No image data follows the header, so the size can come from nowhere else.
        var texture = Texture2D.FromImage(new ImageFile("sprites/hero.png", header));

        Assert.Equal((320, 200), (texture.Width, texture.Height));
        Assert.Null(texture.Pixels);
    }

    [Fact]
    public void Textures_are_told_apart_by_id_and_bad_data_is_refused()
    {
        var a = new Texture2D(2, 2, new byte[16]);
        var b = new Texture2D(2, 2, new byte[16]);

        Assert.NotEqual(a.Id, b.Id);
        // A 2 × 2 texture needs 2 × 2 × 4 = 16 bytes; this is one short.
        Assert.Throws<ArgumentException>(() => new Texture2D(2, 2, new byte[15]));
        Assert.Throws<ArgumentException>(() => Texture2D.FromImage(new ImageFile("a.jpg", new byte[32])));
        // The rectangle ends at 1 + 2 = 3, past the texture's width of 2.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite(a, new ScreenRect(1f, 0f, 2f, 2f), default));
    }
}
