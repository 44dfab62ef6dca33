namespace Arena.Engine.Tweens;

/// <summary>A target whose colour alpha can be faded (sprite renderer, UI image, canvas group).</summary>
public interface IAlphaTarget : ITweenTarget
{
    /// <summary>Opacity from 0 (invisible) to 1.</summary>
    float Alpha { get; set; }
}
