/*
 * Holds the fixed looks that feed the skeleton painter and its clips, one shared immutable record
 * per kind, plus a list of them.
 */
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The five skeleton kinds, each told apart by tint, headgear, weapon and size.</summary>
internal static class SkeletonKinds
{
    public static readonly SkeletonLook Swordsman = new("Skeleton_v1", Palette.Bone, Palette.EyeRed, SkeletonHeadgear.None, SkeletonWeapon.Sword, 1f, 2f);

    public static readonly SkeletonLook HoodedAxeman = new("Skeleton_v2", Palette.GraveBone, Palette.EyeGreen, SkeletonHeadgear.Hood, SkeletonWeapon.Axe, 1f, 2f);

    public static readonly SkeletonLook Spearman = new("Skeleton_v3", Palette.Bone, Palette.EyeOrange, SkeletonHeadgear.PlumedHelmet, SkeletonWeapon.Spear, 1.1f, 2f);

    /// <summary>
    /// A bone width above 2 also switches PaintTorso to wider, more widely spaced ribs.
    /// </summary>
    public static readonly SkeletonLook Brute = new("Skeleton_v4", Palette.OldBone, Palette.EyeYellowGlow, SkeletonHeadgear.HornedHelmet, SkeletonWeapon.Club, 1.3f, 3f, Armour: true);

    public static readonly SkeletonLook ShieldBearer = new("Skeleton_v5", Palette.FrostBone, Palette.EyeCyan, SkeletonHeadgear.IronCap, SkeletonWeapon.Shield, 0.9f, 2f);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the fields it lists;
    /// placed above them it would capture nulls.
    /// </summary>
    public static IReadOnlyList<SkeletonLook> All { get; } = [Swordsman, HoodedAxeman, Spearman, Brute, ShieldBearer];
}
