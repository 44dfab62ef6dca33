using Arena.Engine.Diagnostics;
using Arena.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Renders one camera into its part of the window. A camera without image effects draws straight
/// to the window. One with effects draws into its own frame (with a depth texture when its depth
/// mode asks for one); each effect then reads the latest frame and its copies run in order; the
/// last frame written goes to the window.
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
            RenderDirect(camera, area);
        }
        else
        {
            RenderThroughEffects(camera, area, pixelScale);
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

    private void RenderDirect(Camera camera, PixelArea area)
    {
        var bottom = RL.GetRenderHeight() - area.Y - area.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(area.X, bottom, area.Width, area.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, bottom, area.Width, area.Height);
        RL.ClearBackground(GpuColours.From(camera.ClearColor));
        Rlgl.DisableScissorTest();
        _scene.Draw(camera);
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
    }

    private void RenderThroughEffects(Camera camera, PixelArea area, float pixelScale)
    {
        var withDepth = (camera.DepthTextureMode & (DepthTextureMode.Depth | DepthTextureMode.DepthNormals)) != 0;
        var targets = TargetsOf(camera, area, withDepth);
        var scene = _targets.Get(targets.Scene, withDepth);
        RL.BeginTextureMode(scene.Target);
        RL.ClearBackground(GpuColours.From(camera.ClearColor));
        _scene.Draw(camera);
        RL.EndTextureMode();

        // Copies replace what they cover; blending would mix in the old contents.
        Rlgl.DisableColorBlend();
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
                Blit(_blits[i], camera, scene);
                wroteDestination |= ReferenceEquals(_blits[i].Destination, destination);
            }

            // An effect that wrote nothing to its destination passes the frame on unchanged.
            if (wroteDestination)
            {
                current = destination;
            }
        }

        var frame = _targets.Get(current).Target.Texture;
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
