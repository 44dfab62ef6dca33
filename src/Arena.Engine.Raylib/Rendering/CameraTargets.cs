using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The off-screen frames of one camera with image effects: the scene as rendered (with a depth
/// texture when the camera asks for one), and two frames the effects write in turn.
/// </summary>
internal sealed class CameraTargets
{
    public CameraTargets(int width, int height, bool withDepthTexture)
    {
        Scene = new RenderTexture(width, height, 24);
        First = new RenderTexture(width, height, 24);
        Second = new RenderTexture(width, height, 24);
        WithDepthTexture = withDepthTexture;
    }

    public RenderTexture Scene { get; }

    public RenderTexture First { get; }

    public RenderTexture Second { get; }

    public bool WithDepthTexture { get; }

    public bool Fits(int width, int height, bool withDepthTexture) =>
        Scene.Width == width && Scene.Height == height && WithDepthTexture == withDepthTexture;

    /// <summary>Where an effect reading <paramref name="current"/> writes.</summary>
    public RenderTexture After(RenderTexture current) => ReferenceEquals(current, First) ? Second : First;

    public void Free(RenderTargets targets)
    {
        targets.Free(Scene);
        targets.Free(First);
        targets.Free(Second);
    }
}
