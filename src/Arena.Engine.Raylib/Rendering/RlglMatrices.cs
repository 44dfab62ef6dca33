using System.Numerics;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The one place where the engine's matrices meet rlgl's.
/// The engine (see <see cref="Engine.Rendering.Projection"/>): System.Numerics row vectors, a point
/// goes to clip space as p × worldToCamera × projection; camera space is left-handed with the camera
/// looking along +Z; clip depth runs from 0 at the near plane to w at the far plane.
/// rlgl: OpenGL's column vectors, and Raylib-cs hands it a <see cref="Matrix4x4"/> whose Mij is row i,
/// column j of that column-vector matrix, which is the transpose of ours; clip depth runs from −w to +w.
/// So every matrix goes over transposed, and a projection first has its depth remapped by z' = 2z − w
/// (the depth buffer then holds the engine's own 0-to-1 depth). Handedness needs nothing more: the
/// projection already puts +Z in front of the camera; what flips is only the winding of triangles
/// on screen, so the renderer draws with face culling off.
/// </summary>
internal static class RlglMatrices
{
    // Row-vector form of z' = 2z − w, everything else unchanged.
    private static readonly Matrix4x4 DepthToOpenGl = new(
        1f, 0f, 0f, 0f,
        0f, 1f, 0f, 0f,
        0f, 0f, 2f, 0f,
        0f, 0f, -1f, 1f);

    /// <summary>A world-to-camera or local-to-world matrix for rlgl.</summary>
    public static Matrix4x4 Transform(Matrix4x4 engineMatrix) => Matrix4x4.Transpose(engineMatrix);

    /// <summary>A projection for rlgl, used as it is apart from the depth range.</summary>
    public static Matrix4x4 Projection(Matrix4x4 engineProjection) => Matrix4x4.Transpose(engineProjection * DepthToOpenGl);

    /// <summary>
    /// For a shader that turns a depth-buffer sample back into camera space: GLSL's
    /// <c>m * vec4(ndc.xy, depth, 1)</c> then gives the camera-space point (divide by w).
    /// </summary>
    public static Matrix4x4 InverseProjection(Matrix4x4 engineProjection) =>
        Matrix4x4.Invert(engineProjection, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
}
