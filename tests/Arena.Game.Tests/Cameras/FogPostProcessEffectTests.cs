/*
 * Checks the texture, the camera setting and the blit of FogPostProcessEffect, from being added to
 * a camera until it is destroyed. FoggedCamera builds the pair, and the texture is then found
 * through Platform.Rendering.RenderTextures. RenderImage is called directly with a BlitList that
 * collects the requests, so the pass can be inspected without drawing a frame.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Game.Logic.Scenes.Main.Cameras;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class FogPostProcessEffectTests
{
    [Fact]
    public void On_creation_it_takes_a_texture_of_the_screen_size_with_a_24_bit_depth_buffer_and_asks_the_camera_for_depth()
    {
        using var host = GameTestHost.Create(out _);
        // The size has to be in place before the effect is added, because that is when the texture
        // is created.
        host.Input.SetScreenSize(new Vector2(1600f, 900f));
        host.RunFrame(1f / 60f);
        var camera = FoggedCamera(new Material("Fog"), out _);

        var texture = Assert.Single(Platform.Rendering.RenderTextures);
        Assert.Equal((1600, 900, 24), (texture.Width, texture.Height, texture.DepthBits));
        Assert.Equal(DepthTextureMode.Depth, camera.DepthTextureMode);

        // The texture keeps the size it was made with.
        host.Input.SetScreenSize(new Vector2(800f, 600f));
        host.RunFrame(1f / 60f);
        Assert.Equal((1600, 900), (texture.Width, texture.Height));
    }

    [Fact]
    public void The_pass_copies_the_frame_through_the_fog_material_holding_its_texture_as_DepthTex()
    {
        using var host = GameTestHost.Create(out _);
        var material = new Material("Fog");
        FoggedCamera(material, out var effect);
        var source = new RenderTexture(1280, 720, 24);
        var destination = new RenderTexture(1280, 720, 0);
        var output = new BlitList();

        effect.RenderImage(source, destination, output);

        Assert.Equal(1, output.Count);
        Assert.Equal(new BlitRequest(source, destination, material), output[0]);
        // Index 0 is the effect's texture because FoggedCamera ran before the source and
        // destination were created; reordering those lines could make the index point elsewhere.
        Assert.Same(Platform.Rendering.RenderTextures[0], material.GetTexture("_DepthTex"));
    }

    [Fact]
    public void Destroying_it_releases_its_texture()
    {
        using var host = GameTestHost.Create(out _);
        var camera = FoggedCamera(new Material("Fog"), out var effect);
        var texture = Platform.Rendering.RenderTextures[0];

        camera.SceneObject.DestroyComponent(effect);
        // Release is checked only after a frame has run, so the test does not require it to happen
        // inside DestroyComponent.
        host.RunFrame(1f / 60f);

        Assert.True(texture.IsReleased);
        // The texture must also leave the platform's list, not merely be marked as released.
        Assert.Empty(Platform.Rendering.RenderTextures);
    }

    [Fact]
    public void Without_a_camera_on_its_object_it_refuses_to_be_added()
    {
        using var host = GameTestHost.Create(out _);
        var bare = Platform.CreateObject("No Camera");

        // The exception has to come out of AddComponent itself, before any frame runs.
        Assert.Throws<InvalidOperationException>(() => bare.AddComponent(new FogPostProcessEffect { FogMaterial = new Material("Fog") }));
    }

    /// <summary>
    /// The camera is added first, since the effect refuses an object that has none.
    /// </summary>
    private static Camera FoggedCamera(Material material, out FogPostProcessEffect effect)
    {
        var cameraObject = Platform.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        effect = cameraObject.AddComponent(new FogPostProcessEffect { FogMaterial = material });
        return camera;
    }
}
