using Arena.Engine;

namespace Arena.Game.Logic.Scenes.Bootstrap;

/// <summary>Caps the frame rate on a device; inside the editor the editor decides.</summary>
public sealed class RenderSetup
{
    private const int TargetFrameRate = 60;

    public RenderSetup()
    {
        if (!Platform.IsEditor)
        {
            Platform.Time.TargetFrameRate = TargetFrameRate;
        }
    }
}
