using System.Numerics;
using Arena.Engine.Rendering;
using Raylib_cs;
using GpuMaterial = Raylib_cs.Material;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>The unit shapes of <see cref="PrimitiveShape"/> as GPU meshes, drawn with the lit shader.</summary>
internal sealed class ShapeMeshes : IDisposable
{
    // Half the diagonal of each unit shape, for culling.
    private static readonly float[] Radii = [0.87f, 0.71f, 0.71f, 0.5f];

    private readonly Mesh[] _meshes;
    private GpuMaterial _material;

    public ShapeMeshes(CompiledShader lit)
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
    }

    /// <summary>A sphere around the renderer's shape in the world: centre and radius.</summary>
    public static (Vector3 Centre, float Radius) Bounds(MeshRenderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorldMatrix;
        var scale = MathF.Max(
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(), new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length()));
        return (toWorld.Translation, Radii[(int)renderer.Shape] * scale);
    }

    public unsafe void Draw(MeshRenderer renderer, GpuTexture texture)
    {
        var colour = renderer.Color;
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = texture;
        map->Color = GpuColours.From(colour);

        var toWorld = renderer.Transform.LocalToWorldMatrix;
        if (renderer.Shape == PrimitiveShape.Cylinder)
        {
            // raylib's cylinder stands on its base; ours is centred on the origin.
            toWorld = Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * toWorld;
        }

        RL.DrawMesh(_meshes[(int)renderer.Shape], _material, RlglMatrices.Transform(toWorld));
    }

    public unsafe void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            RL.UnloadMesh(mesh);
        }

        // The shader and the default texture belong to others: free only the map table.
        RL.MemFree(_material.Maps);
    }
}
