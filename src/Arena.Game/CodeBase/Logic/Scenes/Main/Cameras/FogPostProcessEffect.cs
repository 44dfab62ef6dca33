using Arena.Engine;
using Arena.Engine.Rendering;

namespace Arena.Game.Logic.Scenes.Main.Cameras;

/// <summary>
/// Draws the camera's frame through the fog material. The material's shader reads the scene depth,
/// so the camera on this object is switched to render a depth texture.
/// </summary>
public sealed class FogPostProcessEffect : ImageEffect
{
    public const string DepthTextureName = "_DepthTex";

    private const int DepthBufferBits = 24;

    private readonly Material _fogMaterial = null!;
    private RenderTexture? _renderTexture;

    public required Material FogMaterial
    {
        get => _fogMaterial;
        init => _fogMaterial = value;
    }

    protected override void Awake()
    {
        var rendering = Platform.Rendering;
        _renderTexture = rendering.GetTemporaryTexture(rendering.ScreenWidth, rendering.ScreenHeight, DepthBufferBits);
        var camera = SceneObject.GetComponent<Camera>()
            ?? throw new InvalidOperationException($"'{SceneObject.Name}' has a fog effect but no camera.");
        camera.DepthTextureMode = DepthTextureMode.Depth;
    }

    protected override void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (_renderTexture is not null)
        {
            _fogMaterial.SetTexture(DepthTextureName, _renderTexture);
        }

        Blit(source, destination, _fogMaterial);
    }

    protected override void OnDestroy()
    {
        if (_renderTexture is not null)
        {
            Platform.Rendering.ReleaseTexture(_renderTexture);
            _renderTexture = null;
        }
    }
}
