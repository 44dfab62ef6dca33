/*
 * Checks the matrices handed to rlgl against the engine's own. The engine multiplies row vectors
 * and has depth from 0 to 1, while OpenGL multiplies column vectors and wants -1 to 1. Each test
 * sends points through both conventions and compares them after the division by w, for a
 * perspective, an orthographic and a blended projection.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.Raylib.Rendering;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Tests.Rendering;

public sealed class RlglMatricesTests
{
    public static TheoryData<string> Projections => new() { "perspective", "orthographic", "blended" };

    [Theory]
    [MemberData(nameof(Projections))]
    public void Rlgl_puts_a_world_point_where_the_engine_does_with_its_depth_spread_over_minus_w_to_w(string kind)
    {
        var projection = ProjectionOf(kind);
        var worldToCamera = WorldToCamera();

        foreach (var world in new[] { new Vector3(0f, 1f, 6f), new Vector3(-3f, 0f, 20f), new Vector3(4f, 2.5f, 1f) })
        {
            var engine = Vector4.Transform(new Vector4(world, 1f), worldToCamera * projection);
            // With column vectors the matrix nearest the vector acts first, so the camera
            // transform stands innermost here, where the engine's product has it on the left.
            var gl = ColumnTimes(RlglMatrices.Projection(projection), ColumnTimes(RlglMatrices.Transform(worldToCamera), new Vector4(world, 1f)));

            Assert.Equal(engine.X / engine.W, gl.X / gl.W, 1e-4f);
            Assert.Equal(engine.Y / engine.W, gl.Y / gl.W, 1e-4f);
            // Spreads depth 0 to 1 over -1 to 1: 0 becomes -1, 0.5 becomes 0 and 1 stays 1.
            Assert.Equal((2f * engine.Z / engine.W) - 1f, gl.Z / gl.W, 1e-4f);
        }
    }

    [Theory]
    [MemberData(nameof(Projections))]
    public void The_near_plane_lands_on_minus_1_and_the_far_plane_on_1(string kind)
    {
        var gl = RlglMatrices.Projection(ProjectionOf(kind));

        // 0.1 and 80 are the near and far distances used in ProjectionOf and must change together
        // with them.
        var near = ColumnTimes(gl, new Vector4(0.2f, -0.1f, 0.1f, 1f));
        var far = ColumnTimes(gl, new Vector4(0.2f, -0.1f, 80f, 1f));

        Assert.Equal(-1f, near.Z / near.W, 1e-4f);
        Assert.Equal(1f, far.Z / far.W, 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Projections))]
    public void The_inverse_projection_turns_a_depth_sample_back_into_the_distance_along_the_view(string kind)
    {
        var projection = ProjectionOf(kind);
        var inverse = RlglMatrices.InverseProjection(projection);

        foreach (var distance in new[] { 0.1f, 3f, 12.5f, 60f, 80f })
        {
            var clip = Vector4.Transform(new Vector4(0.5f, 0.25f, distance, 1f), projection);
            // The sample stays in the engine's 0 to 1 range, so the inverse is not simply that of
            // the matrix given to rlgl.
            var depthSample = clip.Z / clip.W;
            var view = ColumnTimes(inverse, new Vector4(clip.X / clip.W, clip.Y / clip.W, depthSample, 1f));

            // The tolerance grows with distance, 0.0001 at 0.1 and 0.08 at 80, because perspective
            // depth gets coarser farther away.
            Assert.Equal(distance, view.Z / view.W, distance * 1e-3f);
        }
    }

    private static Matrix4x4 ProjectionOf(string kind)
    {
        const float aspect = 16f / 9f;
        var perspective = Projection.Perspective(60f, aspect, 0.1f, 80f);
        var orthographic = Projection.Orthographic(-5.55f * aspect, 5.55f * aspect, -5.55f, 5.55f, 0.1f, 80f);
        // The blend lies 30% of the way to orthographic. Both ends give depth 0 at the near plane
        // and 1 at the far one, so the mixture keeps the same planes.
        return kind switch
        {
            "perspective" => perspective,
            "orthographic" => orthographic,
            _ => perspective + ((orthographic - perspective) * 0.3f),
        };
    }

    private static Matrix4x4 WorldToCamera()
    {
        var position = new Vector3(2f, 6f, -10f);
        var rotation = EngineMath.LookRotation(new Vector3(0f, 1f, 8f) - position, Vector3.UnitY);
        // Row-vector order: move the camera to the origin first, then undo its rotation.
        return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
    }

    // What OpenGL does with a Raylib-cs matrix: Mij is row i, column j, times a column vector.
    private static Vector4 ColumnTimes(Matrix4x4 m, Vector4 v) => new(
        (m.M11 * v.X) + (m.M12 * v.Y) + (m.M13 * v.Z) + (m.M14 * v.W),
        (m.M21 * v.X) + (m.M22 * v.Y) + (m.M23 * v.Z) + (m.M24 * v.W),
        (m.M31 * v.X) + (m.M32 * v.Y) + (m.M33 * v.Z) + (m.M34 * v.W),
        (m.M41 * v.X) + (m.M42 * v.Y) + (m.M43 * v.Z) + (m.M44 * v.W));
}
