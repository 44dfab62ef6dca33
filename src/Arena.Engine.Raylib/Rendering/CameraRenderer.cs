using Arena.Engine.Diagnostics;
using Arena.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Renders one camera into its part of the window. A camera without image effects draws straight
/// to the window. With effects, their copies are asked for first (an effect only describes them).
/// When the only copy is the fog material's, from the scene to the final frame, the fog is drawn
/// with the scene itself, straight to the window: the same picture without an off-screen frame, a
/// depth texture and two full-screen passes. Otherwise the camera draws into its own frame (with a
/// depth texture when its depth mode asks for one), the copies run in order, and the last frame
/// written goes to the window.
/// </summary>
internal sealed class CameraRenderer : IDisposable
{
    private readonly SceneDrawer _scene;
    private readonly RenderTargets _targets;
    private readonly ShaderLibrary _shaders;
    private readonly MaterialBinder _binder;
    private readonly ErrorLog _log;
    private readonly Dictionary<Camera, CameraTargets> _perCamera = new();
    private readonly List<Camera> _gone = new();
    private readonly List<ImageEffect> _effects = new();
    private readonly BlitList _blits = new();
    private readonly List<BlitRequest> _copies = new();

    public CameraRenderer(SceneDrawer scene, RenderTargets targets, ShaderLibrary shaders, MaterialBinder binder, ErrorLog log)
    {
        _scene = scene;
        _targets = targets;
        _shaders = shaders;
        _binder = binder;
        _log = log;
    }

    public void Render(Camera camera, PixelArea area, float pixelScale)
    {
        _effects.Clear();
        camera.GetImageEffects(_effects);
        if (_effects.Count == 0)
        {
            RenderDirect(camera, area, SceneFog.None);
            return;
        }

        var withDepth = (camera.DepthTextureMode & (DepthTextureMode.Depth | DepthTextureMode.DepthNormals)) != 0;
        var targets = TargetsOf(camera, area, withDepth);
        var final = AskForCopies(targets);
        if (_copies.Count == 1 && IsFogOnly(_copies[0], targets.Scene, final))
        {
            RenderDirect(camera, area, SceneFog.Of(_copies[0].Material!));
        }
        else
        {
            RenderThroughCopies(camera, area, pixelScale, targets, withDepth, final);
        }
    }

    /// <summary>Frees the frames of cameras that are gone.</summary>
    public void EndFrame()
    {
        foreach (var camera in _perCamera.Keys)
        {
            if (camera.IsDestroyed)
            {
                _gone.Add(camera);
            }
        }

        foreach (var camera in _gone)
        {
            _perCamera[camera].Free(_targets);
            _perCamera.Remove(camera);
        }

        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (var targets in _perCamera.Values)
        {
            targets.Free(_targets);
        }

        _perCamera.Clear();
    }

    private static bool IsFogOnly(BlitRequest copy, RenderTexture scene, RenderTexture final) =>
        ReferenceEquals(copy.Source, scene)
        && ReferenceEquals(copy.Destination, final)
        && string.Equals(copy.Material?.ShaderName, BuiltInShaders.Fog, StringComparison.Ordinal);

    private void RenderDirect(Camera camera, PixelArea area, SceneFog fog)
    {
        var bottom = RL.GetRenderHeight() - area.Y - area.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(area.X, bottom, area.Width, area.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, bottom, area.Width, area.Height);
        RL.ClearBackground(GpuColours.From(fog.Background(camera.ClearColor, camera.ProjectionMatrix)));
        Rlgl.DisableScissorTest();
        _scene.Draw(camera, fog);
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
    }

    // Each effect reads the latest frame written; one that writes nothing to its destination passes
    // the frame on unchanged. Returns the frame that goes to the window.
    private RenderTexture AskForCopies(CameraTargets targets)
    {
        _copies.Clear();
        var current = targets.Scene;
        foreach (var effect in _effects)
        {
            var destination = targets.After(current);
            _blits.Clear();
            try
            {
                effect.RenderImage(current, destination, _blits);
            }
            catch (Exception e)
            {
                _log.ReportUncaught(e);
                continue;
            }

            var wroteDestination = false;
            for (var i = 0; i < _blits.Count; i++)
            {
                _copies.Add(_blits[i]);
                wroteDestination |= ReferenceEquals(_blits[i].Destination, destination);
            }

            if (wroteDestination)
            {
                current = destination;
            }
        }

        return current;
    }

    private void RenderThroughCopies(Camera camera, PixelArea area, float pixelScale, CameraTargets targets, bool withDepth, RenderTexture final)
    {
        var scene = _targets.Get(targets.Scene, withDepth);
        RL.BeginTextureMode(scene.Target);
        RL.ClearBackground(GpuColours.From(camera.ClearColor));
        _scene.Draw(camera, SceneFog.None);
        RL.EndTextureMode();

        // Copies replace what they cover; blending would mix in the old contents.
        Rlgl.DisableColorBlend();
        foreach (var copy in _copies)
        {
            Blit(copy, camera, scene);
        }

        var frame = _targets.Get(final).Target.Texture;
        TexturedQuad.DrawFramebuffer(frame.Id, area.X / pixelScale, area.Y / pixelScale, area.Width / pixelScale, area.Height / pixelScale);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Blit(BlitRequest request, Camera camera, GpuTarget scene)
    {
        var source = _targets.Get(request.Source).Target.Texture;
        var destination = _targets.Get(request.Destination);
        var shader = request.Material is { } material ? _shaders.ForMaterial(material.ShaderName) : null;
        RL.BeginTextureMode(destination.Target);
        if (shader is not null)
        {
            RL.BeginShaderMode(shader.Shader);
            _binder.Bind(shader, request.Material!, camera, scene);
        }

        TexturedQuad.DrawFramebuffer(source.Id, 0f, 0f, request.Destination.Width, request.Destination.Height);
        if (shader is not null)
        {
            RL.EndShaderMode();
        }

        RL.EndTextureMode();
    }

    private CameraTargets TargetsOf(Camera camera, PixelArea area, bool withDepth)
    {
        if (_perCamera.TryGetValue(camera, out var targets))
        {
            if (targets.Fits(area.Width, area.Height, withDepth))
            {
                return targets;
            }

            // The window was resized or the camera's depth mode changed.
            targets.Free(_targets);
        }

        targets = new CameraTargets(area.Width, area.Height, withDepth);
        _perCamera[camera] = targets;
        return targets;
    }
}
