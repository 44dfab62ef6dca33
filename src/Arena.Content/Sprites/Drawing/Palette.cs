/*
 * Holds the shared colours as static read-only values of two kinds: ramps, from which a shade is
 * picked by step or light level, and single colours that take no shading. Ramps run from darkest
 * to lightest, and ColorRamp relies on that order for Dark, Base, Light and Highlight. Changing a
 * value here recolours everything drawn from it.
 */
namespace Arena.Content.Sprites.Drawing;

/// <summary>
/// The game's colours. Every sprite draws from these ramps, so the hero, the dead and the horror
/// read as one world: the hero in teal and gold, the skeletons in bone, Ozzarn in purple and
/// slime green, danger in red.
/// </summary>
internal static class Palette
{
    public static readonly Rgba32 Outline = Rgba32.Hex(0x1B1426);
    /// <summary>
    /// Alpha 96 is under the 128 that PixelCanvas.Outline counts as solid, so a shadow of this
    /// colour alone gets no outline ring.
    /// </summary>
    public static readonly Rgba32 Shadow = new(12, 8, 20, 96);
    public static readonly Rgba32 White = Rgba32.Hex(0xFFFFFF);

    /// <summary>
    /// With five shades Base is step (5 - 1) / 2 = 2, here 0x2A9D8F, and Light is step 3. Adding or
    /// removing a shade moves these picks.
    /// </summary>
    public static readonly ColorRamp Teal = new(0x123F3D, 0x1C6B63, 0x2A9D8F, 0x56CDB8, 0xA8F2E0);
    /// <summary>
    /// Teal's first three shades moved up a step above a darker one, so its highlight equals Teal's
    /// Base.
    /// </summary>
    public static readonly ColorRamp DeepTeal = new(0x0B2624, 0x123F3D, 0x1C6B63, 0x2A9D8F);
    /// <summary>
    /// With four shades Base is step 3 / 2 = 1, here 0xB07A26, so it lies nearer the dark end than
    /// in a five-shade ramp.
    /// </summary>
    public static readonly ColorRamp Gold = new(0x6B3F16, 0xB07A26, 0xE9C46A, 0xFFF0A8);
    public static readonly ColorRamp Steel = new(0x343A4E, 0x5E6B82, 0x9DAAC0, 0xE4ECF8);
    public static readonly ColorRamp Crimson = new(0x4A1020, 0x84182E, 0xC0303E, 0xE8626A);
    public static readonly ColorRamp Leather = new(0x2E1C16, 0x4E3022, 0x70462E, 0x946244);

    /// <summary>
    /// The four bone ramps have equal step counts, so one can replace another and each light level
    /// still picks the same step.
    /// </summary>
    public static readonly ColorRamp Bone = new(0x5A4C3C, 0x9E8E72, 0xD8CCAE, 0xFFF8E2);
    public static readonly ColorRamp GraveBone = new(0x3E4A3A, 0x6E806A, 0xAEBC9E, 0xDCE8C8);
    public static readonly ColorRamp OldBone = new(0x5E4A24, 0x9C844C, 0xD2BC7C, 0xF4E6AE);
    public static readonly ColorRamp FrostBone = new(0x3C4A62, 0x7088A8, 0xB4CAE2, 0xEEF6FF);
    public static readonly ColorRamp Rust = new(0x4E2416, 0x8A4424, 0xC06E3C, 0xE8A060);
    public static readonly ColorRamp Wood = new(0x3A2414, 0x644026, 0x8E623A, 0xB88A58);
    public static readonly ColorRamp Iron = new(0x26283A, 0x444A60, 0x707A92, 0xA8B2C6);
    public static readonly ColorRamp Hood = new(0x1C1428, 0x302444, 0x4A3866, 0x6A5490);
    public static readonly ColorRamp Plume = new(0x5C1018, 0xA0202C, 0xDC3C40, 0xFF7A6A);
    public static readonly ColorRamp Horn = new(0x5A4A3A, 0x8E7C64, 0xC6B49A, 0xEEE2CC);

    /// <summary>
    /// Five shades split the light range into fifths: At(0.5) takes step 2, and full light is
    /// capped just below 1 to stay on step 4.
    /// </summary>
    public static readonly ColorRamp Ozzarn = new(0x1E0A2C, 0x3C1656, 0x64268A, 0x9248B8, 0xC88AE4);
    public static readonly ColorRamp Slime = new(0x123A18, 0x1F6A28, 0x3AA23A, 0x72D454, 0xC2F68A);
    public static readonly ColorRamp Flesh = new(0x3A0E22, 0x6A1A3A, 0x9C3058, 0xCC5C7C);
    public static readonly ColorRamp EyeYellow = new(0x8A5A10, 0xD49A1C, 0xF7D046, 0xFFF6B0);

    public static readonly Rgba32 EyeRed = Rgba32.Hex(0xFF4A3A);
    public static readonly Rgba32 EyeGreen = Rgba32.Hex(0x7CFF6A);
    public static readonly Rgba32 EyeOrange = Rgba32.Hex(0xFFA03A);
    public static readonly Rgba32 EyeYellowGlow = Rgba32.Hex(0xFFE24A);
    public static readonly Rgba32 EyeCyan = Rgba32.Hex(0x6AF0FF);
    public static readonly Rgba32 Socket = Rgba32.Hex(0x120C18);
    public static readonly Rgba32 Pit = Rgba32.Hex(0x0C0612);

    public static readonly Rgba32 Danger = Rgba32.Hex(0xFF2A36);
    public static readonly Rgba32 DangerLight = Rgba32.Hex(0xFF8A7A);
    public static readonly Rgba32 Magic = Rgba32.Hex(0xB060FF);
    public static readonly Rgba32 MagicLight = Rgba32.Hex(0xE2B8FF);
    public static readonly Rgba32 Ichor = Rgba32.Hex(0x7CFF8A);
}
