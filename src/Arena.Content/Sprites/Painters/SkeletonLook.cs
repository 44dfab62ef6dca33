using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// What sets one skeleton kind apart at a glance: bones, eyes, headgear, weapon and build;
/// <see cref="Armour"/> adds a hide loincloth with an iron-studded belt.
/// </summary>
internal sealed record SkeletonLook(
    string Name,
    ColorRamp Bones,
    Rgba32 Eyes,
    SkeletonHeadgear Headgear,
    SkeletonWeapon Weapon,
    float Scale,
    float BoneWidth,
    bool Armour = false);

internal enum SkeletonHeadgear
{
    None,
    Hood,
    PlumedHelmet,
    HornedHelmet,
    IronCap,
}

internal enum SkeletonWeapon
{
    Sword,
    Axe,
    Spear,
    Club,
    Shield,
}
