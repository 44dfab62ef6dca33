/*
 * Drives one spawned marker through its WaveMediator. WavesDisplayElement sets both alphas on each
 * redraw, and later starts the current marker's outline animation.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;

namespace Arena.Game.UI.General.Elements.Waves;

/// <summary>One wave marker: a body whose alpha tells done from not done, and an outline for the current wave.</summary>
public sealed class WaveElement
{
    private const float OutlineShowDuration = 1f;

    private static readonly Vector3 OutlineStartScale = new(1.2f);

    private readonly WaveMediator _mediator;

    public WaveElement(WaveMediator mediator)
    {
        _mediator = mediator;
        SetOutlineAlpha(0f);
    }

    public void SetOutlineAlpha(float alpha) => _mediator.CycleImage.Color = Color.White.WithAlpha(alpha);

    /// <summary>
    /// Writes the body, RectangleImage, although CycleImage is the outline.
    /// </summary>
    public void SetCycleAlpha(float alpha) => _mediator.RectangleImage.Color = Color.White.WithAlpha(alpha);

    public void PlayOutlineShow()
    {
        // Transparency and the 1.2 scale are set before the tweens start, so a repeated show
        // begins from the same state and settles at scale 1, fully opaque.
        SetOutlineAlpha(0f);
        var cycleTransform = _mediator.CycleTransform.Transform;
        cycleTransform.LocalScale = OutlineStartScale;
        Platform.Tweens.Scale(cycleTransform, Vector3.One, OutlineShowDuration);
        Platform.Tweens.Fade(_mediator.CycleImage, 1f, OutlineShowDuration);
    }
}
