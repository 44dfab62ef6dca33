/*
 * Copies a material's textures, floats, vectors and colours into a shader's uniforms, then adds
 * the camera values that the shader declares. Bind finds each uniform through
 * CompiledShader.Location, which remembers its answers, so repeated binds cost no new driver
 * lookup. Engine textures are turned into GPU ones by TextureCache or RenderTargets, while the
 * numeric values go through SetVectorOrFloat.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Raylib_cs;
using Material = Arena.Engine.Rendering.Material;
using EngineTexture2D = Arena.Engine.Rendering.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Hands a material's values to its shader before a copy, by name, skipping names the shader lacks.
/// Besides the material's own values, a shader may read what the backend knows of the camera:
/// "_CameraDepthTexture" (its scene depth, 0 at the near plane to 1 at the far plane, when the
/// camera renders a depth texture) and "_InverseProjection" (clip to camera space).
/// </summary>
internal sealed class MaterialBinder
{
    public const string CameraDepthTexture = "_CameraDepthTexture";
    public const string InverseProjection = "_InverseProjection";

    private readonly TextureCache _textures;
    private readonly RenderTargets _targets;

    public MaterialBinder(TextureCache textures, RenderTargets targets)
    {
        _textures = textures;
        _targets = targets;
    }

    public void Bind(CompiledShader shader, Material material, Camera camera, GpuTarget scene)
    {
        var program = shader.Shader;
        var textures = material.Textures;
        for (var i = 0; i < textures.Count; i++)
        {
            var location = shader.Location(textures[i].Key);
            // Checked before the texture is fetched, so one the shader doesn't read causes no
            // framebuffer to be made here.
            if (location >= 0)
            {
                // A render texture that was never drawn into gets its framebuffer from this Get; a
                // null value falls to the last arm and throws.
                var texture = textures[i].Value switch
                {
                    EngineTexture2D picture => _textures.Get(picture),
                    RenderTexture frame => _targets.Get(frame).Target.Texture,
                    _ => throw new InvalidOperationException($"Material of '{material.ShaderName}' holds a texture of an unknown kind."),
                };
                // rlgl holds extra textures only until the next batch is drawn, so they have to be
                // bound again for each copy.
                RL.SetShaderValueTexture(program, location, texture);
            }
        }

        var floats = material.Floats;
        for (var i = 0; i < floats.Count; i++)
        {
            // The number travels in X, the only component SetVectorOrFloat passes on for a Float.
            SetVectorOrFloat(shader, floats[i].Key, new Vector4(floats[i].Value, 0f, 0f, 0f), ShaderUniformDataType.Float);
        }

        var vectors = material.Vectors;
        for (var i = 0; i < vectors.Count; i++)
        {
            SetVectorOrFloat(shader, vectors[i].Key, vectors[i].Value, ShaderUniformDataType.Vec4);
        }

        var colours = material.Colors;
        for (var i = 0; i < colours.Count; i++)
        {
            var c = colours[i].Value;
            SetVectorOrFloat(shader, colours[i].Key, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
        }

        var depth = shader.Location(CameraDepthTexture);
        // Without a depth texture the depth is a render buffer, whose id can't be bound to a
        // sampler.
        if (depth >= 0 && scene.HasDepthTexture)
        {
            RL.SetShaderValueTexture(program, depth, scene.Target.Depth);
        }

        var inverse = shader.Location(InverseProjection);
        if (inverse >= 0)
        {
            // A projection that can't be inverted arrives as the identity matrix.
            RL.SetShaderValueMatrix(program, inverse, RlglMatrices.InverseProjection(camera.ProjectionMatrix));
        }
    }

    private static void SetVectorOrFloat(CompiledShader shader, string name, Vector4 value, ShaderUniformDataType type)
    {
        var location = shader.Location(name);
        if (location < 0)
        {
            return;
        }

        // The branch picks how much data is handed over: one float here, four below, matching the
        // declared uniform type.
        if (type == ShaderUniformDataType.Float)
        {
            RL.SetShaderValue(shader.Shader, location, value.X, type);
        }
        else
        {
            RL.SetShaderValue(shader.Shader, location, value, type);
        }
    }
}
