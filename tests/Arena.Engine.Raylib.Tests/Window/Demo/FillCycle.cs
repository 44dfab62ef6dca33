using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>Runs an image's fill from empty to full over and over, like a cool-down.</summary>
internal sealed class FillCycle : Component
{
    private readonly Image _image = null!;

    public required Image Image
    {
        get => _image;
        init => _image = value;
    }

    public float Seconds { get; init; } = 3f;

    public float Offset { get; init; }

    protected override void Update() => _image.FillAmount = ((Platform.Time.Time + Offset) % Seconds) / Seconds;
}
