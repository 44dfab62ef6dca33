using System.Text;
using Arena.Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The backend's shaders: the sprite cut-out and lit-shape shaders the renderer draws with, and the
/// material shaders known by name (<see cref="BuiltInShaders"/>), compiled the first time a material
/// asks for them. A shader that fails to compile is logged once and falls back to a plain copy.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly ErrorLog _log;
    private readonly Dictionary<string, CompiledShader?> _materialShaders = new(StringComparer.Ordinal);

    public ShaderLibrary(ErrorLog log)
    {
        _log = log;
        SpriteCutout = Compile("sprite cut-out", "sprite.vs.glsl", "sprite-cutout.fs.glsl");
        MeshLit = Compile("lit shape", "mesh-lit.vs.glsl", "mesh-lit.fs.glsl");
        MeshLitInstanced = Compile("instanced lit shape", "mesh-lit-instanced.vs.glsl", "mesh-lit.fs.glsl");
        UseInstanceTransform(MeshLitInstanced);
    }

    /// <summary>Discards pixels whose alpha is under the "cutoff" uniform; fogs the rest (see <see cref="FogUniforms"/>).</summary>
    public CompiledShader SpriteCutout { get; }

    /// <summary>Shapes with normals under a fixed sun, fogged as sprites are.</summary>
    public CompiledShader MeshLit { get; }

    /// <summary>The lit shader for many copies of one shape in one draw, each with its own matrix.</summary>
    public CompiledShader MeshLitInstanced { get; }

    /// <summary>The shader of a material, or null to copy plainly.</summary>
    public CompiledShader? ForMaterial(string shaderName)
    {
        if (_materialShaders.TryGetValue(shaderName, out var known))
        {
            return known;
        }

        CompiledShader? shader = null;
        if (string.Equals(shaderName, BuiltInShaders.Fog, StringComparison.Ordinal))
        {
            shader = Compile(shaderName, null, "fog.fs.glsl");
        }
        else
        {
            _log.Error($"No shader named '{shaderName}': its material copies plainly.");
        }

        _materialShaders[shaderName] = shader;
        return shader;
    }

    public void Dispose()
    {
        Unload(SpriteCutout);
        Unload(MeshLit);
        Unload(MeshLitInstanced);
        foreach (var shader in _materialShaders.Values)
        {
            Unload(shader);
        }

        _materialShaders.Clear();
    }

    private static void Unload(CompiledShader? shader)
    {
        if (shader is not null && shader.Shader.Id != Rlgl.GetShaderIdDefault())
        {
            RL.UnloadShader(shader.Shader);
        }
    }

    // raylib's instanced draw feeds the per-copy matrices to the attribute in the model-matrix slot.
    private static unsafe void UseInstanceTransform(CompiledShader shader)
    {
        if (shader.Shader.Id != Rlgl.GetShaderIdDefault())
        {
            shader.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(shader.Shader, "instanceTransform");
        }
    }

    private unsafe CompiledShader Compile(string name, string? vertexResource, string fragmentResource)
    {
        var fragment = Source(fragmentResource);
        var vertex = vertexResource is null ? null : Source(vertexResource);
        Shader shader;
        fixed (byte* fs = fragment)
        fixed (byte* vs = vertex)
        {
            shader = RL.LoadShaderFromMemory((sbyte*)vs, (sbyte*)fs);
        }

        if (shader.Id == Rlgl.GetShaderIdDefault())
        {
            _log.Error($"The {name} shader did not compile; raylib's default shader stands in.");
        }

        return new CompiledShader(name, shader);
    }

    // Null-terminated UTF-8, as raylib reads it.
    private static byte[] Source(string resource)
    {
        var fullName = "Arena.Engine.Raylib.Shaders." + resource;
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(fullName)
            ?? throw new InvalidOperationException($"The shader source '{fullName}' is not embedded.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return Encoding.UTF8.GetBytes(reader.ReadToEnd() + "\0");
    }
}
