using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>A shader on the GPU and the locations of its uniforms, looked up once per name.</summary>
internal sealed class CompiledShader
{
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    public CompiledShader(string name, Shader shader)
    {
        Name = name;
        Shader = shader;
    }

    public string Name { get; }

    public Shader Shader { get; }

    /// <summary>The uniform's location, or −1 when the shader has no such uniform (or the compiler dropped it).</summary>
    public int Location(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
        {
            location = RL.GetShaderLocation(Shader, uniform);
            _locations[uniform] = location;
        }

        return location;
    }
}
