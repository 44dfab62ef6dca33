using Arena.Engine.Input;

namespace Arena.Engine.Rendering;

/// <summary>
/// Everything the backend draws: live cameras, sprite and mesh renderers (kept up to date as they
/// are created and destroyed, in creation order; a destroyed one leaves without a search) and the off-screen textures in use. The screen
/// size is the one the input device reports. Walk the lists by index: nothing here allocates per frame.
/// </summary>
public sealed class RenderRegistry
{
    private readonly InputState _input;
    private readonly List<Camera> _cameras = new();
    private readonly RegistrationList<SpriteRenderer> _sprites = new();
    private readonly RegistrationList<MeshRenderer> _meshes = new();
    private readonly List<RenderTexture> _renderTextures = new();

    internal RenderRegistry(InputState input) => _input = input;

    /// <summary>Width of the screen in pixels.</summary>
    public int ScreenWidth => (int)_input.ScreenSize.X;

    /// <summary>Height of the screen in pixels.</summary>
    public int ScreenHeight => (int)_input.ScreenSize.Y;

    /// <summary>Live cameras.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Live sprite renderers.</summary>
    public IReadOnlyList<SpriteRenderer> Sprites => _sprites.Items;

    /// <summary>Live mesh renderers.</summary>
    public IReadOnlyList<MeshRenderer> Meshes => _meshes.Items;

    /// <summary>Render textures handed out and not yet released.</summary>
    public IReadOnlyList<RenderTexture> RenderTextures => _renderTextures;

    /// <summary>The most recently created enabled camera marked main, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (var i = _cameras.Count - 1; i >= 0; i--)
            {
                var camera = _cameras[i];
                if (camera.IsMain && camera.IsLive)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>An off-screen texture for the backend to allocate; give it back with <see cref="ReleaseTexture"/>.</summary>
    public RenderTexture GetTemporaryTexture(int width, int height, int depthBits)
    {
        var texture = new RenderTexture(width, height, depthBits);
        _renderTextures.Add(texture);
        return texture;
    }

    /// <summary>Gives a texture back; the backend frees it.</summary>
    public void ReleaseTexture(RenderTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        texture.MarkReleased();
        _renderTextures.Remove(texture);
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(SpriteRenderer sprite) => _sprites.Add(sprite);

    internal void Remove(SpriteRenderer sprite) => _sprites.Remove(sprite);

    internal void Add(MeshRenderer mesh) => _meshes.Add(mesh);

    internal void Remove(MeshRenderer mesh) => _meshes.Remove(mesh);
}
