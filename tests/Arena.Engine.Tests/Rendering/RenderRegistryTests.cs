/*
 * Checks the lists of sprites, meshes, cameras and render textures that Platform.Rendering keeps,
 * and the choice of main camera. Components join a list when they are added to an object.
 * Destroyed ones are looked for only after a frame has run, whereas the main camera and released
 * textures must be right at once.
 */
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Rendering;

public sealed class RenderRegistryTests
{
    [Fact]
    public void Renderers_and_cameras_are_listed_while_they_live()
    {
        using var host = TestHost.Create(out _);
        var actor = Platform.CreateObject("actor");
        var body = actor.AddComponent<SpriteRenderer>();
        var floor = Platform.CreateObject("floor").AddComponent<MeshRenderer>();
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        Assert.Equal(new[] { body }, Platform.Rendering.Sprites);
        Assert.Equal(new[] { floor }, Platform.Rendering.Meshes);
        Assert.Equal(new[] { camera }, Platform.Rendering.Cameras);

        // Two of the three objects go. The floor stays, to show that its list is left alone.
        Platform.Destroy(actor);
        Platform.Destroy(camera.SceneObject);
        host.RunFrame(0.1f);

        Assert.Empty(Platform.Rendering.Sprites);
        Assert.Empty(Platform.Rendering.Cameras);
        Assert.Single(Platform.Rendering.Meshes);
    }

    [Fact]
    public void Renderers_destroyed_anywhere_in_the_list_leave_the_others_in_creation_order()
    {
        using var host = TestHost.Create(out _);
        var sprites = new List<SpriteRenderer>();
        var meshes = new List<MeshRenderer>();
        for (var i = 0; i < 10; i++)
        {
            sprites.Add(Platform.CreateObject("sprite " + i).AddComponent<SpriteRenderer>());
            meshes.Add(Platform.CreateObject("mesh " + i).AddComponent<MeshRenderer>());
        }

        // The first, two neighbours and the last: the places where removal from a list most easily
        // skips an entry or upsets the order.
        foreach (var i in new[] { 0, 3, 4, 9 })
        {
            Platform.Destroy(sprites[i].SceneObject);
            Platform.Destroy(meshes[i].SceneObject);
        }

        host.RunFrame(0.1f);
        // Adding after a removal and then removing an older sprite shows that the newcomer still
        // comes last. Mesh 5 is not destroyed, so it stays in the mesh list.
        var late = Platform.CreateObject("late").AddComponent<SpriteRenderer>();
        Platform.Destroy(sprites[5].SceneObject);
        host.RunFrame(0.1f);

        Assert.Equal(new[] { sprites[1], sprites[2], sprites[6], sprites[7], sprites[8], late }, Platform.Rendering.Sprites);
        Assert.Equal(new[] { meshes[1], meshes[2], meshes[5], meshes[6], meshes[7], meshes[8] }, Platform.Rendering.Meshes);
    }

    [Fact]
    public void The_main_camera_is_the_latest_enabled_camera_marked_main()
    {
        using var host = TestHost.Create(out _);
        Assert.Null(Platform.MainCamera);
        var first = Platform.CreateObject("main").AddComponent<Camera>();
        first.IsMain = true;
        var second = Platform.CreateObject("main 2").AddComponent<Camera>();
        second.IsMain = true;
        // The newest camera of all, but not marked main, so it must not be chosen.
        Platform.CreateObject("minimap").AddComponent<Camera>();
        Assert.Same(second, Platform.MainCamera);

        // Switching off the object, not the camera itself, is enough to pass the role back to the
        // earlier camera.
        second.SceneObject.SetActive(false);
        Assert.Same(first, Platform.MainCamera);

        Platform.Destroy(first.SceneObject); // counts as gone at once, before the end of the step
        Assert.Null(Platform.MainCamera);
    }

    [Fact]
    public void A_temporary_texture_is_listed_for_the_backend_until_released()
    {
        using var host = TestHost.Create(out _);
        var texture = Platform.Rendering.GetTemporaryTexture(Platform.Rendering.ScreenWidth, Platform.Rendering.ScreenHeight, 24);
        Assert.Equal((1280, 720, 24), (texture.Width, texture.Height, texture.DepthBits));
        Assert.Contains(texture, Platform.Rendering.RenderTextures);

        // No frame is run after this, so the texture must leave the list within the call.
        Platform.Rendering.ReleaseTexture(texture);

        Assert.True(texture.IsReleased);
        Assert.Empty(Platform.Rendering.RenderTextures);
    }
}
