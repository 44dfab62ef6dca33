using Arena.Engine.Scenes;

namespace Arena.Engine.Rendering;

/// <summary>
/// A full-screen pass that runs after the camera on the same object has rendered. A subclass
/// overrides <see cref="OnRenderImage"/> and describes its pass with <see cref="Blit"/>; it must not
/// draw itself: the backend runs the requests. It may override any component hook freely.
/// </summary>
public abstract class ImageEffect : Component
{
    private BlitList? _output;

    /// <summary>
    /// Called by the backend with the frame the camera rendered and where the result goes; the
    /// effect's requests are appended to <paramref name="output"/>.
    /// </summary>
    public void RenderImage(RenderTexture source, RenderTexture destination, BlitList output)
    {
        ArgumentNullException.ThrowIfNull(output);
        _output = output;
        try
        {
            OnRenderImage(source, destination);
        }
        finally
        {
            _output = null;
        }
    }

    /// <summary>The pass: read <paramref name="source"/>, and <see cref="Blit"/> into <paramref name="destination"/>.</summary>
    protected abstract void OnRenderImage(RenderTexture source, RenderTexture destination);

    /// <summary>Copies <paramref name="source"/> to <paramref name="destination"/> through every pass of <paramref name="material"/>, or plainly without one.</summary>
    protected void Blit(RenderTexture source, RenderTexture destination, Material? material = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        var output = _output ?? throw new InvalidOperationException("Blit is only possible while the effect renders.");
        output.Add(new BlitRequest(source, destination, material));
    }
}
