/*
 * Checks how a camera gathers its image effects, how an effect's pass becomes a list of blits, and
 * how a material stores values by name. The nested Tint is the effect in the first two tests: it
 * fills its own material and asks for one blit, so the results can be compared exactly.
 */
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Rendering;

public sealed class ImageEffectTests
{
    [Fact]
    public void A_cameras_image_effects_are_its_objects_enabled_effects_in_component_order()
    {
        using var host = TestHost.Create(out _);
        var cameraObject = Platform.CreateObject("camera");
        var first = cameraObject.AddComponent<Tint>();
        var camera = cameraObject.AddComponent<Camera>();
        // The disabled effect sits between two enabled ones and the camera comes after the first,
        // so neither component position nor the gap may disturb the order.
        var disabled = cameraObject.AddComponent<Tint>();
        disabled.Enabled = false;
        var last = cameraObject.AddComponent<Tint>();
        var effects = new List<ImageEffect>();

        camera.GetImageEffects(effects);

        Assert.Equal(new ImageEffect[] { first, last }, effects);
    }

    [Fact]
    public void An_effect_describes_its_pass_as_blits_through_its_material()
    {
        using var host = TestHost.Create(out _);
        var effect = Platform.CreateObject("camera").AddComponent<Tint>();
        var source = new RenderTexture(1280, 720, 24);
        var destination = new RenderTexture(1280, 720, 0);
        var blits = new BlitList();

        // RenderImage leads to Tint's OnRenderImage, and the Blit made there ends up in the list
        // passed in.
        effect.RenderImage(source, destination, blits);

        Assert.Equal(1, blits.Count);
        Assert.Equal(new BlitRequest(source, destination, effect.Material), blits[0]);
        Assert.Same(source, effect.Material.GetTexture("_MainTex"));
        Assert.Equal(0.5f, effect.Material.GetFloat("_Amount"));
    }

    [Fact]
    public void Setting_a_material_value_again_replaces_it()
    {
        var material = new Material("fog");
        var depth = new RenderTexture(64, 64, 24);
        var other = new RenderTexture(64, 64, 24);

        material.SetTexture("_DepthTex", depth);
        // The same name is used twice, so the second texture must take the first one's place
        // instead of adding an entry.
        material.SetTexture("_DepthTex", other);
        material.SetColor("_FogColor", Color.White);

        Assert.Single(material.Textures);
        Assert.Same(other, material.GetTexture("_DepthTex"));
        // An unknown name gives null, not an exception.
        Assert.Null(material.GetTexture("_Missing"));
        Assert.Equal(Color.White, material.GetColor("_FogColor"));
    }

    private sealed class Tint : ImageEffect
    {
        public Material Material { get; } = new("tint");

        protected override void OnRenderImage(RenderTexture source, RenderTexture destination)
        {
            // The values are set before the blit, so the material is complete when the request is
            // recorded.
            Material.SetTexture("_MainTex", source);
            Material.SetFloat("_Amount", 0.5f);
            Blit(source, destination, Material);
        }
    }
}
