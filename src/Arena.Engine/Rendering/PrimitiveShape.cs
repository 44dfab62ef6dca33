namespace Arena.Engine.Rendering;

/// <summary>
/// The simple shapes a mesh renderer draws, all of unit size around the object's origin before its
/// scale: a cube of side 1, a 1 × 1 plane on XZ facing +Y, a cylinder of diameter 1 and height 1
/// along Y, a sphere of diameter 1.
/// </summary>
public enum PrimitiveShape
{
    /// <summary>A cube of side 1.</summary>
    Box,

    /// <summary>A 1 × 1 square on the XZ plane facing +Y.</summary>
    Plane,

    /// <summary>Diameter 1, height 1, along Y.</summary>
    Cylinder,

    /// <summary>Diameter 1.</summary>
    Sphere,
}
