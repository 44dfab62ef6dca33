using System.Numerics;
using Arena.Engine.Rendering;
using Raylib_cs;
using GpuMaterial = Raylib_cs.Material;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The unit shapes of <see cref="PrimitiveShape"/> as GPU meshes, drawn with the lit shader: one at a
/// time, or a run of renderers that look alike (<see cref="LookAlike"/>) as one instanced draw, since
/// the driver's cost follows the number of draws.
/// </summary>
internal sealed class ShapeMeshes : IDisposable
{
    // Half the diagonal of each unit shape, for culling.
    private static readonly float[] Radii = [0.87f, 0.71f, 0.71f, 0.5f];

    /// <summary>The most copies one instanced draw takes.</summary>
    public const int MaxInstances = 512;

    private readonly Mesh[] _meshes;
    private readonly Matrix4x4[] _instances = new Matrix4x4[MaxInstances];
    private GpuMaterial _material;
    private GpuMaterial _instancedMaterial;
    private int _instanceCount;

    public ShapeMeshes(CompiledShader lit, CompiledShader litInstanced)
    {
        _meshes =
        [
            RL.GenMeshCube(1f, 1f, 1f),
            RL.GenMeshPlane(1f, 1f, 1, 1),
            RL.GenMeshCylinder(0.5f, 1f, 24),
            RL.GenMeshSphere(0.5f, 12, 24),
        ];
        _material = RL.LoadMaterialDefault();
        _material.Shader = lit.Shader;
        _instancedMaterial = RL.LoadMaterialDefault();
        _instancedMaterial.Shader = litInstanced.Shader;
    }

    /// <summary>Whether two renderers draw with the same shape, texture and colour, so one draw can take both.</summary>
    public static bool LookAlike(MeshRenderer a, MeshRenderer b) =>
        a.Shape == b.Shape && ReferenceEquals(a.Texture, b.Texture) && a.Color == b.Color;

    /// <summary>A sphere around the renderer's shape in the world: centre and radius.</summary>
    public static (Vector3 Centre, float Radius) Bounds(MeshRenderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorldMatrix;
        var scale = MathF.Max(
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(), new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length()));
        return (toWorld.Translation, Radii[(int)renderer.Shape] * scale);
    }

    public void Draw(MeshRenderer renderer, GpuTexture texture)
    {
        SetLook(ref _material, renderer, texture);
        RL.DrawMesh(_meshes[(int)renderer.Shape], _material, WorldMatrix(renderer));
    }

    /// <summary>Adds a copy to the pending instanced draw; every copy must look alike the first.</summary>
    public void AddInstance(MeshRenderer renderer)
    {
        _instances[_instanceCount] = WorldMatrix(renderer);
        _instanceCount++;
    }

    /// <summary>Draws the pending copies in one draw, with the look of <paramref name="renderer"/>.</summary>
    public unsafe void DrawInstances(MeshRenderer renderer, GpuTexture texture)
    {
        SetLook(ref _instancedMaterial, renderer, texture);
        fixed (Matrix4x4* transforms = _instances)
        {
            RL.DrawMeshInstanced(_meshes[(int)renderer.Shape], _instancedMaterial, transforms, _instanceCount);
        }

        _instanceCount = 0;
    }

    private static unsafe void SetLook(ref GpuMaterial material, MeshRenderer renderer, GpuTexture texture)
    {
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = texture;
        map->Color = GpuColours.From(renderer.Color);
    }

    private static Matrix4x4 WorldMatrix(MeshRenderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorldMatrix;
        if (renderer.Shape == PrimitiveShape.Cylinder)
        {
            // raylib's cylinder stands on its base; ours is centred on the origin.
            toWorld = Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * toWorld;
        }

        return RlglMatrices.Transform(toWorld);
    }

    public unsafe void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            RL.UnloadMesh(mesh);
        }

        // The shader and the default texture belong to others: free only the map table.
        RL.MemFree(_material.Maps);
        RL.MemFree(_instancedMaterial.Maps);
    }
}
