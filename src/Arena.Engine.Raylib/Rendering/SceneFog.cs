using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Fog drawn with the scene rather than after it: the colour mixed in (its alpha is the most fog
/// there is) and the distances along the camera's view where it begins and is full, as the fog
/// material names them (see <see cref="BuiltInShaders.Fog"/>).
/// </summary>
internal readonly record struct SceneFog(Vector4 Colour, float Start, float End)
{
    public const string ColourName = "_FogColor";
    public const string StartName = "_FogStart";
    public const string EndName = "_FogEnd";

    /// <summary>No fog: nothing is mixed in.</summary>
    public static SceneFog None => default;

    public static SceneFog Of(Material material)
    {
        var colour = material.GetColor(ColourName);
        return new SceneFog(new Vector4(colour.R, colour.G, colour.B, colour.A), material.GetFloat(StartName), material.GetFloat(EndName));
    }

    /// <summary>How much fog covers a point at <paramref name="distance"/> along the view, as the shaders work it out.</summary>
    public float Amount(float distance) =>
        Math.Clamp((distance - Start) / MathF.Max(End - Start, 0.0001f), 0f, 1f) * Colour.W;

    /// <summary>
    /// The clear colour as the fog pass would leave it: where nothing is drawn the depth is the far
    /// plane's, so the background takes the fog of the far plane's distance.
    /// </summary>
    public Color Background(Color clear, Matrix4x4 projection)
    {
        if (Colour.W <= 0f || !Matrix4x4.Invert(projection, out var inverse))
        {
            return clear;
        }

        var far = Vector4.Transform(new Vector4(0f, 0f, 1f, 1f), inverse);
        var fog = Amount(far.Z / far.W);
        return new Color(
            clear.R + ((Colour.X - clear.R) * fog),
            clear.G + ((Colour.Y - clear.G) * fog),
            clear.B + ((Colour.Z - clear.B) * fog),
            clear.A);
    }

    /// <summary>The row that takes a world point (x, y, z, 1) to its distance along the view of <paramref name="worldToCamera"/>.</summary>
    public static Vector4 DepthRow(Matrix4x4 worldToCamera) =>
        new(worldToCamera.M13, worldToCamera.M23, worldToCamera.M33, worldToCamera.M43);
}
