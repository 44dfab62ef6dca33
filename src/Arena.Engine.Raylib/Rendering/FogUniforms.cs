using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>The fog uniforms of one scene shader, looked up once when the shader is loaded.</summary>
internal sealed class FogUniforms
{
    private readonly Shader _shader;
    private readonly int _colour;
    private readonly int _range;
    private readonly int _depthRow;

    public FogUniforms(CompiledShader shader)
    {
        _shader = shader.Shader;
        _colour = shader.Location("fogColor");
        _range = shader.Location("fogRange");
        _depthRow = shader.Location("fogDepthRow");
    }

    /// <summary>Hands the fog and the camera's view to the shader; draw what is batched before calling.</summary>
    public void Set(SceneFog fog, Vector4 depthRow)
    {
        Set(_colour, fog.Colour, ShaderUniformDataType.Vec4);
        Set(_range, new Vector2(fog.Start, fog.End), ShaderUniformDataType.Vec2);
        Set(_depthRow, depthRow, ShaderUniformDataType.Vec4);
    }

    private void Set<T>(int location, T value, ShaderUniformDataType type)
        where T : unmanaged
    {
        if (location >= 0)
        {
            RL.SetShaderValue(_shader, location, value, type);
        }
    }
}
