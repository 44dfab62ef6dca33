using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Game.UI.General.Elements.Waves;

/// <summary>
/// On the root object of the "WaveElement" template. The template sets the marker's body
/// (<see cref="RectangleImage"/>), its outline (<see cref="CycleImage"/>) and the rect transform scaled
/// when the outline shows (<see cref="CycleTransform"/>, usually the outline's own). Code replaces both
/// images' colours with white of some alpha, so a tint must come from the sprites.
/// </summary>
public sealed class WaveMediator : Component
{
    private readonly Image _rectangleImage = null!;
    private readonly Image _cycleImage = null!;
    private readonly RectTransform _cycleTransform = null!;

    public required Image RectangleImage
    {
        get => _rectangleImage;
        init => _rectangleImage = value;
    }

    public required Image CycleImage
    {
        get => _cycleImage;
        init => _cycleImage = value;
    }

    public required RectTransform CycleTransform
    {
        get => _cycleTransform;
        init => _cycleTransform = value;
    }
}
