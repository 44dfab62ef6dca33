using System.Numerics;

namespace Arena.Engine.Rendering;

/// <summary>
/// A shader by name and the values handed to it: named textures, floats, vectors and colours.
/// The backend compiles the shader it knows by that name and binds the values each draw.
/// </summary>
public sealed class Material
{
    private readonly List<KeyValuePair<string, Texture>> _textures = new();
    private readonly List<KeyValuePair<string, float>> _floats = new();
    private readonly List<KeyValuePair<string, Vector4>> _vectors = new();
    private readonly List<KeyValuePair<string, Color>> _colors = new();

    /// <summary>A material of the named shader.</summary>
    public Material(string shaderName)
    {
        ArgumentException.ThrowIfNullOrEmpty(shaderName);
        ShaderName = shaderName;
    }

    /// <summary>The shader the backend uses.</summary>
    public string ShaderName { get; }

    /// <summary>The named textures, in the order first set.</summary>
    public IReadOnlyList<KeyValuePair<string, Texture>> Textures => _textures;

    /// <summary>The named floats.</summary>
    public IReadOnlyList<KeyValuePair<string, float>> Floats => _floats;

    /// <summary>The named vectors.</summary>
    public IReadOnlyList<KeyValuePair<string, Vector4>> Vectors => _vectors;

    /// <summary>The named colours.</summary>
    public IReadOnlyList<KeyValuePair<string, Color>> Colors => _colors;

    /// <summary>Sets a texture; setting a name again replaces its value.</summary>
    public void SetTexture(string name, Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Set(_textures, name, texture);
    }

    /// <summary>The texture under a name, or null.</summary>
    public Texture? GetTexture(string name) => Find(_textures, name, out var value) ? value : null;

    /// <summary>Sets a float.</summary>
    public void SetFloat(string name, float value) => Set(_floats, name, value);

    /// <summary>The float under a name, or 0.</summary>
    public float GetFloat(string name) => Find(_floats, name, out var value) ? value : 0f;

    /// <summary>Sets a vector.</summary>
    public void SetVector(string name, Vector4 value) => Set(_vectors, name, value);

    /// <summary>The vector under a name, or zero.</summary>
    public Vector4 GetVector(string name) => Find(_vectors, name, out var value) ? value : Vector4.Zero;

    /// <summary>Sets a colour.</summary>
    public void SetColor(string name, Color value) => Set(_colors, name, value);

    /// <summary>The colour under a name, or transparent black.</summary>
    public Color GetColor(string name) => Find(_colors, name, out var value) ? value : Color.Clear;

    // A material has a handful of values, so a list scan beats a dictionary and never allocates on reset.
    private static void Set<T>(List<KeyValuePair<string, T>> values, string name, T value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        for (var i = 0; i < values.Count; i++)
        {
            if (string.Equals(values[i].Key, name, StringComparison.Ordinal))
            {
                values[i] = new KeyValuePair<string, T>(name, value);
                return;
            }
        }

        values.Add(new KeyValuePair<string, T>(name, value));
    }

    private static bool Find<T>(List<KeyValuePair<string, T>> values, string name, out T value)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (string.Equals(values[i].Key, name, StringComparison.Ordinal))
            {
                value = values[i].Value;
                return true;
            }
        }

        value = default!;
        return false;
    }
}
