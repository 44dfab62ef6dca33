using Arena.Engine.Diagnostics;
using Arena.Engine.Loop;
using Arena.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The render stage: every live camera in depth order (with its image effects), then every canvas,
/// then, when asked, a screenshot of the finished frame. A failure while drawing is reported and
/// the frame is still presented, so one bad object never leaves the window stuck.
/// </summary>
internal sealed class FrameRenderer : ILoopStage, IDisposable
{
    private readonly EngineContext _engine;
    private readonly ErrorLog _log;
    private readonly TextureCache _textures;
    private readonly RenderTargets _targets = new();
    private readonly ShaderLibrary _shaders;
    private readonly ShapeMeshes _shapes;
    private readonly UiFont _font;
    private readonly CameraRenderer _cameras;
    private readonly CanvasDrawer _canvases;
    private readonly List<Camera> _ordered = new();
    private string? _screenshotPath;

    public FrameRenderer(EngineContext engine)
    {
        _engine = engine;
        _log = engine.Log;
        _textures = new TextureCache(_log, engine.Time);
        _shaders = new ShaderLibrary(_log);
        _shapes = new ShapeMeshes(_shaders.MeshLit, _shaders.MeshLitInstanced);
        _font = UiFont.Load(engine.Options.AssetsDirectory);
        var scene = new SceneDrawer(engine.Rendering, _textures, _shapes, _shaders);
        _cameras = new CameraRenderer(scene, _targets, _shaders, new MaterialBinder(_textures, _targets), _log);
        _canvases = new CanvasDrawer(engine.Ui, _textures, _font);
    }

    /// <summary>Where the next frame is saved as PNG, or null.</summary>
    public string? ScreenshotPath
    {
        get => _screenshotPath;
        set => _screenshotPath = value;
    }

    /// <summary>True when the last screenshot asked for was written.</summary>
    public bool LastScreenshotSaved { get; private set; }

    public void Run()
    {
        RL.BeginDrawing();
        try
        {
            RL.ClearBackground(Raylib_cs.Color.Black);
            Rlgl.DisableBackfaceCulling();
            DrawCameras();
            DrawCanvases();
            if (_screenshotPath is { } path)
            {
                _screenshotPath = null;
                LastScreenshotSaved = Screenshot.Save(path, _log);
            }
        }
        finally
        {
            RL.EndDrawing();
        }

        _textures.EndFrame();
        _targets.FreeReleased();
        _cameras.EndFrame();
    }

    public void Dispose()
    {
        _cameras.Dispose();
        _targets.Dispose();
        _textures.Dispose();
        _shapes.Dispose();
        _font.Dispose();
        _shaders.Dispose();
    }

    private void DrawCameras()
    {
        SortCameras();
        var screen = new System.Numerics.Vector2(_engine.Rendering.ScreenWidth, _engine.Rendering.ScreenHeight);
        var pixelScale = screen.X > 0f ? RL.GetRenderWidth() / screen.X : 1f;
        foreach (var camera in _ordered)
        {
            var rect = camera.PixelRect;
            var area = new PixelArea(
                (int)MathF.Round(rect.X * pixelScale),
                (int)MathF.Round(rect.Y * pixelScale),
                (int)MathF.Round(rect.Width * pixelScale),
                (int)MathF.Round(rect.Height * pixelScale));
            if (area.IsEmpty)
            {
                continue;
            }

            try
            {
                _cameras.Render(camera, area, pixelScale);
            }
            catch (Exception e)
            {
                _log.ReportUncaught(e);
                RecoverState();
            }
        }
    }

    private void DrawCanvases()
    {
        try
        {
            _canvases.Draw();
        }
        catch (Exception e)
        {
            _log.ReportUncaught(e);
            RecoverState();
        }
    }

    // Back to drawing plainly on the window after a pass broke off half way.
    private static void RecoverState()
    {
        RL.EndShaderMode();
        RL.EndTextureMode();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
    }

    // Insertion sort by depth: stable, no allocation, and there are few cameras.
    private void SortCameras()
    {
        _ordered.Clear();
        var cameras = _engine.Rendering.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsLive)
            {
                continue;
            }

            var j = _ordered.Count - 1;
            _ordered.Add(camera);
            while (j >= 0 && _ordered[j].Depth > camera.Depth)
            {
                _ordered[j + 1] = _ordered[j];
                j--;
            }

            _ordered[j + 1] = camera;
        }
    }
}
