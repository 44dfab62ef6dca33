namespace Arena.Engine.Tweens;

/// <summary>A target with a fill amount (a filled UI image).</summary>
public interface IFillTarget : ITweenTarget
{
    /// <summary>Share of the image drawn, from 0 to 1.</summary>
    float FillAmount { get; set; }
}
