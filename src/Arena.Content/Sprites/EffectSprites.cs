using System.Numerics;
using Arena.Content.Sprites.Drawing;
using Arena.Content.Sprites.Painters;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites;

/// <summary>
/// The spawn effect and the attack warnings. The warnings are drawn as seen from above, to be laid
/// flat on the floor; their sizes suit a scale of 1 at <see cref="SpriteLibrary.PixelsPerUnit"/>.
/// </summary>
public sealed class EffectSprites
{
    internal EffectSprites(float pixelsPerUnit)
    {
        var frames = new PixelCanvas[SpawnEffectPainter.FrameCount];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = SpawnEffectPainter.Paint(i / (frames.Length - 1f));
        }

        var spawnPivot = new Vector2(0.5f, (SpawnEffectPainter.Height - SpawnEffectPainter.GroundY) / (float)SpawnEffectPainter.Height);
        SpawnEffect = new AnimationSheetBuilder("EnemySpawnEffect", SpawnEffectPainter.Width, SpawnEffectPainter.Height, spawnPivot, pixelsPerUnit)
            .Add(AnimationStates.Play, frames.Length / 2f, false, frames)
            .Build();
        MeleeWarningInner = StillSprite.Centred(WarningPainter.MeleeInner(), "MeleeWarningInner", pixelsPerUnit);
        MeleeWarningOuter = StillSprite.Centred(WarningPainter.MeleeOuter(), "MeleeWarningOuter", pixelsPerUnit);
        var lanePivot = new Vector2(0.5f, 2f / WarningPainter.LaneLength);
        LeapWarningInner = StillSprite.From(WarningPainter.LeapInner(), "LeapWarningInner", lanePivot, pixelsPerUnit);
        LeapWarningOuter = StillSprite.From(WarningPainter.LeapOuter(), "LeapWarningOuter", lanePivot, pixelsPerUnit);
        Stills = [MeleeWarningInner, MeleeWarningOuter, LeapWarningInner, LeapWarningOuter];
    }

    /// <summary>
    /// A rune circle, a pillar of light and a burst: one <see cref="AnimationStates.Play"/> clip of
    /// exactly two seconds, the effect's lifetime. Upright; its pivot is the floor under the circle.
    /// </summary>
    public AnimationSet SpawnEffect { get; }

    /// <summary>The melee warning's growing disc, 64 pixels (2.9 units) across, pivot at its centre.</summary>
    public Sprite MeleeWarningInner { get; }

    /// <summary>The melee warning's ring with inward ticks, the same size as the disc.</summary>
    public Sprite MeleeWarningOuter { get; }

    /// <summary>
    /// The leap warning's lane with chevrons, 32 by 96 pixels (1.5 by 4.4 units), pointing to the top of the texture
    /// (the sprite's +Y); its pivot is at the lane's near end, where the enemy stands.
    /// </summary>
    public Sprite LeapWarningInner { get; }

    /// <summary>The leap warning's arrow outline, the same size and pivot as the lane.</summary>
    public Sprite LeapWarningOuter { get; }

    /// <summary>The four still sprites.</summary>
    public IReadOnlyList<Sprite> Stills { get; }
}
