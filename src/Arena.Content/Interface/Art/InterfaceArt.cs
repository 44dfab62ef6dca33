using Arena.Content.Sprites;
using Arena.Content.Sprites.Drawing;
using Arena.Engine.Rendering;

namespace Arena.Content.Interface.Art;

/// <summary>
/// What the templates draw with: the sprite library's HUD and window art, and the few pieces it has
/// no use for elsewhere, drawn here: the screen shading behind windows, the cool-down groove and
/// the plates behind the top rows.
/// </summary>
internal sealed class InterfaceArt
{
    /// <summary>Pixels of a plate's rounded end.</summary>
    public const int PlateCap = 4;

    public const int WavePlateHeight = 19;
    public const int BossPlateHeight = 16;

    public InterfaceArt(SpriteLibrary library)
    {
        Hud = library.Hud;
        Windows = library.Windows;
        Hero = library.Hero;
        Skeleton = library.Skeletons[0];
        StartBackdrop = InterfaceTextures.ToSprite(BackdropArt.Vignette(160, 90, 30, 200), "ui.backdrop.start", FilterMode.Bilinear);
        ResultBackdrop = InterfaceTextures.ToSprite(BackdropArt.Vignette(160, 90, 140, 230), "ui.backdrop.result", FilterMode.Bilinear);
        CoolDownTrack = InterfaceTextures.ToSprite(TrackArt.CoolDownTrack((int)library.Hud.CooldownRing.Rect.Width), "ui.cooldown.track");
        WavePlate = new PlateSprites(PlateArt.Draw(PlateCap, WavePlateHeight, Palette.Gold[1]), "ui.plate.waves");
        BossPlate = new PlateSprites(PlateArt.Draw(PlateCap, BossPlateHeight, Palette.Ozzarn[2]), "ui.plate.boss");
    }

    public HudSprites Hud { get; }

    public WindowSprites Windows { get; }

    public AnimationSet Hero { get; }

    public AnimationSet Skeleton { get; }

    public Sprite StartBackdrop { get; }

    public Sprite ResultBackdrop { get; }

    public Sprite CoolDownTrack { get; }

    public PlateSprites WavePlate { get; }

    public PlateSprites BossPlate { get; }
}
