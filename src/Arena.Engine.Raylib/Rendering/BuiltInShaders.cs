namespace Arena.Engine.Raylib.Rendering;

/// <summary>The shader names a <see cref="Engine.Rendering.Material"/> can use with this backend.</summary>
public static class BuiltInShaders
{
    /// <summary>
    /// Full-screen fog by scene depth, for an image effect's copy; the camera must render a depth
    /// texture. Values: "_FogColor" (the colour mixed in; its alpha is the most fog there is),
    /// "_FogStart" and "_FogEnd" (distances along the camera's view where fog begins and is full).
    /// </summary>
    public const string Fog = "Fog";
}
