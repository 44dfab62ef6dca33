/*
 * Builds the demo world from code and keeps the camera, the knight and the HUD for the tests to
 * inspect. Start registers the scene under its name and loads it, which calls Build; Build then
 * makes the camera with its fog, the ground, the figures and the HUD in turn. Positions are in
 * world units with Y up, and the camera looks roughly along +Z, so a larger z means farther off
 * and deeper in the fog. Hopping is left to the Bobbing component on the figures.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Mathematics;
using Arena.Engine.Raylib.Rendering;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Scenes.Main.Cameras;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>
/// A small scene that shows the whole drawing path until the game's own scenes exist: a tiled floor
/// with stone pillars running into fog, pixel-art figures (one flipped, one see-through) standing
/// in it, and a HUD (see <see cref="DemoHud"/>).
/// </summary>
internal sealed class DemoScene : ISceneBuilder
{
    public const string SceneName = "Demo";

    public static readonly Color FogColour = new(0.7f, 0.76f, 0.86f);

    private DemoScene()
    {
    }

    /// <summary>The scene's camera, once built.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The figure in front, once built.</summary>
    public SpriteRenderer Knight { get; private set; } = null!;

    /// <summary>The HUD, once built.</summary>
    public DemoHud Hud { get; private set; } = null!;

    /// <summary>Registers the scene and builds it at once.</summary>
    public static DemoScene Start(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var scene = new DemoScene();
        // Registration comes first because the load finds the scene by this name; once it returns,
        // Camera, Knight and Hud are set.
        Platform.Scenes.Register(SceneName, scene);
        Platform.Scenes.LoadSceneNow(SceneName);
        return scene;
    }

    public void Build(Scene scene)
    {
        Camera = BuildCamera();
        BuildGround();
        Knight = BuildFigures();
        Hud = DemoHud.Build();
    }

    private static Camera BuildCamera()
    {
        var cameraObject = Platform.CreateObject("Main Camera");
        var position = new Vector3(0f, 5.5f, -11f);
        // Looks from 5.5 units up to a point 1.2 up and 17 farther along z, which tilts the view
        // about 14 degrees down.
        cameraObject.Transform.SetPositionAndRotation(
            position,
            EngineMath.LookRotation(new Vector3(0f, 1.2f, 6f) - position, Vector3.UnitY));
        var camera = cameraObject.AddComponent<Camera>();
        camera.IsMain = true;
        camera.ClearColor = new Color(0.33f, 0.45f, 0.62f);
        // Both far planes lie well past the fog's end at 60, so things vanish in fog before they
        // are clipped.
        cameraObject.AddComponent(new CameraProjectionBlending { Blending = 0.1f, PerspectiveFar = 120f, OrthographicFar = 120f });

        var fog = new Material(BuiltInShaders.Fog);
        fog.SetColor("_FogColor", FogColour);
        // Fog grows from 12 to 60 units: the nearest pillars, about 12 away, are hardly touched
        // and the last pair, at z = 56, is fully fogged.
        fog.SetFloat("_FogStart", 12f);
        fog.SetFloat("_FogEnd", 60f);
        cameraObject.AddComponent(new FogPostProcessEffect { FogMaterial = fog });
        return camera;
    }

    private static void BuildGround()
    {
        var floor = Platform.CreateObject("Floor");
        floor.Transform.LocalPosition = new Vector3(0f, 0f, 30f);
        floor.Transform.LocalScale = new Vector3(40f, 1f, 80f);
        var ground = floor.AddComponent<MeshRenderer>();
        ground.Shape = PrimitiveShape.Plane;
        // 16 tiles of 4 pixels give a texture of 64 by 64.
        ground.Texture = PixelArt.Tiles(
            tiles: 16,
            tileSize: 4,
            new Color(0.42f, 0.6f, 0.3f),
            new Color(0.36f, 0.52f, 0.26f),
            new Color(0.55f, 0.5f, 0.38f));

        for (var row = 0; row < 8; row++)
        {
            foreach (var side in new[] { -6f, 6f })
            {
                // The y of a shape is its centre: a pillar 3 high at 1.5 stands on the floor at 0.
                Shape($"Pillar {row}", PrimitiveShape.Box, new Vector3(side, 1.5f, row * 8f), new Vector3(1.2f, 3f, 1.2f), new Color(0.6f, 0.58f, 0.55f));
            }
        }

        Shape("Barrel", PrimitiveShape.Cylinder, new Vector3(-3.2f, 0.5f, 1.5f), new Vector3(1f, 1f, 1f), new Color(0.55f, 0.34f, 0.18f));
        Shape("Orb", PrimitiveShape.Sphere, new Vector3(3.4f, 0.6f, 3f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.85f, 0.3f, 0.35f));
    }

    private static SpriteRenderer BuildFigures()
    {
        // Painted once and shared by the four skeletons.
        var skeleton = DemoArt.Skeleton();
        var knight = Figure("Knight", DemoArt.Knight(), new Vector3(0f, 0f, 1f), flip: false, alpha: 1f, phase: 0f);
        Figure("Skeleton A", skeleton, new Vector3(-2.2f, 0f, 5f), flip: false, alpha: 1f, phase: 1f);
        Figure("Skeleton B", skeleton, new Vector3(2.4f, 0f, 9f), flip: true, alpha: 1f, phase: 2f);
        Figure("Skeleton C", skeleton, new Vector3(-1f, 0f, 18f), flip: true, alpha: 1f, phase: 3f);
        Figure("Skeleton D", skeleton, new Vector3(1.5f, 0f, 30f), flip: false, alpha: 1f, phase: 4f);
        // Hovers at 1.2 instead of standing on the floor.
        Figure("Ghost", DemoArt.Ghost(), new Vector3(1.6f, 1.2f, 3f), flip: false, alpha: 0.55f, phase: 5f);
        return knight;
    }

    private static void Shape(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color colour)
    {
        var shapeObject = Platform.CreateObject(name);
        shapeObject.Transform.LocalPosition = position;
        shapeObject.Transform.LocalScale = scale;
        var renderer = shapeObject.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = colour;
    }

    /// <summary>
    /// Figures with different phases hop out of step.
    /// </summary>
    private static SpriteRenderer Figure(string name, Sprite sprite, Vector3 position, bool flip, float alpha, float phase)
    {
        var figure = Platform.CreateObject(name);
        figure.Transform.LocalPosition = position;
        var renderer = figure.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.FlipX = flip;
        renderer.Alpha = alpha;
        // Bobbing takes the object's position at its Start as the resting place, so the position
        // is set before.
        figure.AddComponent(new Bobbing { Phase = phase });
        return renderer;
    }
}
