using System.Numerics;
using Arena.Engine.Rendering;
using Raylib_cs;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Draws the scene as one camera sees it into whatever target is bound: shapes, then sprites as
/// quads in their objects' planes. Opaque renderers go first (sprites through the cut-out shader,
/// so their clear pixels write no depth); then the transparent ones, back to front; last the
/// sprites drawn over the scene (read-outs such as health rows), without the depth test, so nothing
/// nearer the camera hides them. Renderers outside the camera's culling volume are skipped. Opaque
/// shapes that follow one another in creation order and look alike (a floor of tiles) go as one
/// instanced draw. The shaders mix in the camera's fog by each pixel's distance along the view.
/// </summary>
internal sealed class SceneDrawer
{
    private const float OpaqueCutoff = 0.5f;
    private const float TransparentCutoff = 0.02f;

    private readonly RenderRegistry _registry;
    private readonly TextureCache _textures;
    private readonly ShapeMeshes _shapes;
    private readonly CompiledShader _cutout;
    private readonly int _cutoffLocation;
    private readonly FogUniforms _cutoutFog;
    private readonly FogUniforms _litFog;
    private readonly FogUniforms _instancedFog;
    // Room for a crowded arena's renderers up front, so a fight's first big moment draws without growing a list.
    private const int ReservedItems = 512;

    private readonly List<DrawItem> _opaqueSprites = new(ReservedItems);
    private readonly List<DrawItem> _opaqueMeshes = new(ReservedItems);
    private readonly List<DrawItem> _transparent = new(ReservedItems);
    private readonly List<DrawItem> _overScene = new(ReservedItems);

    public SceneDrawer(RenderRegistry registry, TextureCache textures, ShapeMeshes shapes, ShaderLibrary shaders)
    {
        _registry = registry;
        _textures = textures;
        _shapes = shapes;
        _cutout = shaders.SpriteCutout;
        _cutoffLocation = _cutout.Location("cutoff");
        _cutoutFog = new FogUniforms(_cutout);
        _litFog = new FogUniforms(shaders.MeshLit);
        _instancedFog = new FogUniforms(shaders.MeshLitInstanced);
    }

    public void Draw(Camera camera, SceneFog fog)
    {
        var view = camera.WorldToCameraMatrix;
        Queue(camera, view);

        Rlgl.DrawRenderBatchActive();
        var depthRow = SceneFog.DepthRow(view);
        _cutoutFog.Set(fog, depthRow);
        _litFog.Set(fog, depthRow);
        _instancedFog.Set(fog, depthRow);
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(RlglMatrices.Projection(camera.ProjectionMatrix));
        Rlgl.SetMatrixModelView(RlglMatrices.Transform(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();

        DrawOpaqueMeshes();

        RL.BeginShaderMode(_cutout.Shader);
        SetCutoff(OpaqueCutoff);
        foreach (var item in _opaqueSprites)
        {
            DrawSprite(_registry.Sprites[item.Index]);
        }

        Rlgl.DrawRenderBatchActive();
        SetCutoff(TransparentCutoff);
        foreach (var item in _transparent)
        {
            if (item.IsMesh)
            {
                Rlgl.DrawRenderBatchActive();
                DrawMesh(_registry.Meshes[item.Index]);
            }
            else
            {
                DrawSprite(_registry.Sprites[item.Index]);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        foreach (var item in _overScene)
        {
            DrawSprite(_registry.Sprites[item.Index]);
        }

        RL.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
    }

    // Runs of look-alike shapes in creation order go as one draw each, so the picture and the order stay as drawn one by one.
    private void DrawOpaqueMeshes()
    {
        var meshes = _registry.Meshes;
        var start = 0;
        while (start < _opaqueMeshes.Count)
        {
            var first = meshes[_opaqueMeshes[start].Index];
            var end = start + 1;
            while (end < _opaqueMeshes.Count && end - start < ShapeMeshes.MaxInstances
                && ShapeMeshes.LookAlike(first, meshes[_opaqueMeshes[end].Index]))
            {
                end++;
            }

            if (end - start == 1)
            {
                DrawMesh(first);
            }
            else
            {
                for (var i = start; i < end; i++)
                {
                    _shapes.AddInstance(meshes[_opaqueMeshes[i].Index]);
                }

                _shapes.DrawInstances(first, TextureOf(first));
            }

            start = end;
        }
    }

    private void Queue(Camera camera, Matrix4x4 view)
    {
        _opaqueSprites.Clear();
        _opaqueMeshes.Clear();
        _transparent.Clear();
        _overScene.Clear();
        var meshes = _registry.Meshes;
        for (var i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            if (!mesh.IsVisible || mesh.Color.A <= 0f)
            {
                continue;
            }

            var (centre, radius) = ShapeMeshes.Bounds(mesh);
            if (camera.IsInCullingVolume(centre, radius))
            {
                var item = new DrawItem(i, true, 0, Vector3.Transform(centre, view).Z, i);
                (mesh.Color.A >= 1f ? _opaqueMeshes : _transparent).Add(item);
            }
        }

        var sprites = _registry.Sprites;
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (!sprite.IsVisible || sprite.Color.A <= 0f)
            {
                continue;
            }

            var quad = sprite.GetWorldQuad();
            var centre = quad.Centre;
            var radius = Vector3.Distance(quad.BottomLeft, quad.TopRight) * 0.5f;
            if (camera.IsInCullingVolume(centre, radius))
            {
                var item = new DrawItem(i, false, sprite.SortingOrder, Vector3.Transform(centre, view).Z, meshes.Count + i);
                (sprite.DrawnOverScene ? _overScene : sprite.Color.A >= 1f ? _opaqueSprites : _transparent).Add(item);
            }
        }

        _opaqueSprites.Sort(DrawOrder.Opaque);
        _transparent.Sort(DrawOrder.Transparent);
        _overScene.Sort(DrawOrder.Transparent);
    }

    private void SetCutoff(float cutoff) =>
        RL.SetShaderValue(_cutout.Shader, _cutoffLocation, cutoff, ShaderUniformDataType.Float);

    private void DrawMesh(MeshRenderer mesh) => _shapes.Draw(mesh, TextureOf(mesh));

    private GpuTexture TextureOf(MeshRenderer mesh) =>
        mesh.Texture is { } picture ? _textures.Get(picture) : DefaultTexture();

    private void DrawSprite(SpriteRenderer sprite)
    {
        var quad = sprite.GetWorldQuad();
        var texture = _textures.Get(sprite.Sprite!.Texture);
        var colour = GpuColours.From(sprite.Color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(quad.TopLeft, quad.UvTopLeft.X, quad.UvTopLeft.Y);
        Vertex(quad.BottomLeft, quad.UvTopLeft.X, quad.UvBottomRight.Y);
        Vertex(quad.BottomRight, quad.UvBottomRight.X, quad.UvBottomRight.Y);
        Vertex(quad.TopRight, quad.UvBottomRight.X, quad.UvTopLeft.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private static GpuTexture DefaultTexture() =>
        new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
