using Arena.Content.Sprites.Drawing;
using Arena.Engine.Rendering;

namespace Arena.Content.Interface.Art;

/// <summary>The three pieces of a stretchable plate: its left end, its middle column, its right end.</summary>
internal sealed class PlateSprites
{
    public PlateSprites(PixelCanvas plate, string name)
    {
        var cap = plate.Width / 2;
        var sprites = InterfaceTextures.Cut(
            plate,
            name,
            new ScreenRect(0f, 0f, cap, plate.Height),
            new ScreenRect(cap, 0f, 1f, plate.Height),
            new ScreenRect(cap + 1, 0f, cap, plate.Height));
        Left = sprites[0];
        Middle = sprites[1];
        Right = sprites[2];
    }

    public Sprite Left { get; }

    public Sprite Middle { get; }

    public Sprite Right { get; }
}
