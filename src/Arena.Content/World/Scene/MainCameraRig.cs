using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Scenes.Main.Cameras;

namespace Arena.Content.World.Scene;

/// <summary>
/// The main camera as the scene places it before the fight: high over the south wall, looking down
/// at the arena's centre at about 43°, with a gently flattened perspective and a violet haze that
/// swallows the far side of the arena and the dark beyond it.
/// </summary>
internal static class MainCameraRig
{
    /// <summary>The backend's fog shader, by name.</summary>
    public const string FogShaderName = "Fog";

    public static readonly Vector3 Position = new(0f, 11f, -12f);

    public static readonly Vector3 LookAt = new(0f, 0f, -0.5f);

    // A little of the orthographic view: far actors shrink less, so the whole pit stays readable.
    private const float ProjectionBlending = 0.3f;
    private const float FarPlane = 80f;
    private const float FogStart = 14f;
    private const float FogEnd = 34f;

    private static readonly Color Night = new(0.07f, 0.05f, 0.1f);

    // Its alpha is the thickest the haze gets.
    private static readonly Color FogColor = new(0.1f, 0.07f, 0.15f, 0.65f);

    public static Camera Build(Transform parent)
    {
        var cameraObject = Platform.CreateObject("Main Camera", parent);
        cameraObject.Transform.SetPositionAndRotation(Position, EngineMath.LookRotation(LookAt - Position, Vector3.UnitY));
        var camera = cameraObject.AddComponent(new Camera
        {
            IsMain = true,
            FarClipPlane = FarPlane,
            ClearColor = Night,
            DepthTextureMode = DepthTextureMode.Depth,
        });
        cameraObject.AddComponent(new CameraProjectionBlending { Blending = ProjectionBlending, PerspectiveFar = FarPlane, OrthographicFar = FarPlane });
        cameraObject.AddComponent(new FogPostProcessEffect { FogMaterial = FogMaterial() });
        return camera;
    }

    private static Material FogMaterial()
    {
        var material = new Material(FogShaderName);
        material.SetColor("_FogColor", FogColor);
        material.SetFloat("_FogStart", FogStart);
        material.SetFloat("_FogEnd", FogEnd);
        return material;
    }
}
