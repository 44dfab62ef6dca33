using Arena.Engine.Rendering;
using Arena.Engine.Tweens;

namespace Arena.Engine.UI;

/// <summary>
/// A sprite, or a solid rectangle of <see cref="Graphic.Color"/> when it has none, tinted by the
/// colour. <see cref="FillAmount"/> below 1 draws only part of it, cut as <see cref="FillMethod"/>
/// and <see cref="FillOrigin"/> say (a cool-down indicator runs it from 0 to 1). Hits use the whole
/// rectangle, whatever the fill.
/// </summary>
public sealed class Image : Graphic, IFillTarget
{
    private float _fillAmount = 1f;

    /// <summary>What is drawn; null draws a solid rectangle of the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How a fill below 1 cuts the image.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge a linear fill grows from (a side that does not fit the method means left, or bottom), or where a radial sweep starts.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Whether a radial fill sweeps clockwise (as seen on screen).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Share of the image drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The part of <see cref="Graphic.ScreenRect"/> a horizontal or vertical fill shows; the whole
    /// rectangle for a radial fill. The backend takes the same share of the sprite.
    /// </summary>
    public ScreenRect FilledScreenRect
    {
        get
        {
            var rect = ScreenRect;
            var shown = _fillAmount;
            return FillMethod switch
            {
                FillMethod.Horizontal when FillOrigin == FillOrigin.Right =>
                    rect with { X = rect.X + (rect.Width * (1f - shown)), Width = rect.Width * shown },
                FillMethod.Horizontal => rect with { Width = rect.Width * shown },
                FillMethod.Vertical when FillOrigin == FillOrigin.Top => rect with { Height = rect.Height * shown },
                FillMethod.Vertical =>
                    rect with { Y = rect.Y + (rect.Height * (1f - shown)), Height = rect.Height * shown },
                _ => rect,
            };
        }
    }

    /// <summary>Where a radial fill starts, in degrees clockwise on screen from straight up.</summary>
    public float RadialStartDegrees => FillOrigin switch
    {
        FillOrigin.Right => 90f,
        FillOrigin.Bottom => 180f,
        FillOrigin.Left => 270f,
        _ => 0f,
    };

    /// <summary>How far a radial fill sweeps, in degrees: positive clockwise, negative anticlockwise.</summary>
    public float RadialSweepDegrees => 360f * _fillAmount * (FillClockwise ? 1f : -1f);
}
