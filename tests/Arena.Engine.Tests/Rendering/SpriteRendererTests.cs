/*
 * Checks the world quad a sprite renderer works out from its sprite, transform and flips, and the
 * fading of renderer colours. The quad tests compare corners, normal and texture coordinates with
 * values worked out by hand, or project the corners through a camera. The fade test runs frames
 * until the tweens have ended.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Mathematics;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Rendering;

public sealed class SpriteRendererTests
{
    [Fact]
    public void The_quad_has_the_sprites_size_in_units_around_its_pivot_in_the_objects_plane()
    {
        using var host = TestHost.Create(out _);
        var body = Platform.CreateObject("hero").AddComponent<SpriteRenderer>();
        body.Transform.Position = new Vector3(3f, 0f, 1f);
        body.Sprite = TestSprites.Sprite(width: 32, height: 64, pixelsPerUnit: 32f); // 1 × 2 units, pivot at the feet

        var quad = body.GetWorldQuad();

        // The pivot is at the middle of the bottom edge, so X runs from 3 - 0.5 to 3 + 0.5 and Y
        // from 0 to 2.
        NumericAssert.Close(new Vector3(2.5f, 0f, 1f), quad.BottomLeft);
        NumericAssert.Close(new Vector3(3.5f, 2f, 1f), quad.TopRight);
        // The front of an unturned sprite faces -Z, towards a camera that looks along +Z.
        NumericAssert.Close(-Vector3.UnitZ, quad.Normal);
    }

    [Fact]
    public void An_object_turned_away_from_the_camera_shows_its_sprite_to_it_the_right_way_round()
    {
        using var host = TestHost.Create(out _);
        var camera = Platform.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(-10f, 1f, 0f);
        camera.Transform.Rotation = EngineMath.Euler(0f, 90f, 0f); // looks along +X
        var body = Platform.CreateObject("enemy").AddComponent<SpriteRenderer>();
        body.Sprite = TestSprites.Sprite();
        // With the camera's own rotation the quad is parallel to the screen, 10 units ahead of the
        // camera.
        body.Transform.Rotation = camera.Transform.Rotation;

        var quad = body.GetWorldQuad();
        var left = camera.WorldToScreenPoint(quad.BottomLeft);
        var right = camera.WorldToScreenPoint(quad.BottomRight);

        // A positive product means the normal points to the camera's side of the quad.
        Assert.True(Vector3.Dot(quad.Normal, camera.Transform.Position - quad.Centre) > 0f);
        Assert.True(left.X < right.X); // the texture's left edge is on the screen's left
        Assert.True(left.Z > 0f);
    }

    [Theory]
    [InlineData(false, false, 0.25f, 0.5f, 0.5f, 1f)]
    [InlineData(true, false, 0.5f, 0.5f, 0.25f, 1f)]
    [InlineData(false, true, 0.25f, 1f, 0.5f, 0.5f)]
    public void Flips_swap_the_texture_corners_of_the_quad(bool flipX, bool flipY, float u0, float v0, float u1, float v1)
    {
        using var host = TestHost.Create(out _);
        var body = Platform.CreateObject("hero").AddComponent<SpriteRenderer>();
        // In a 64 × 64 texture the rectangle spans U from 16 / 64 = 0.25 to 32 / 64 = 0.5, and V
        // from 32 / 64 = 0.5 to 64 / 64 = 1. V is smaller at the top of the quad.
        body.Sprite = new Sprite(TestSprites.Texture(64, 64), new ScreenRect(16f, 32f, 16f, 32f), new Vector2(0.5f, 0f));
        body.FlipX = flipX;
        body.FlipY = flipY;

        var quad = body.GetWorldQuad();

        Assert.Equal(new Vector2(u0, v0), quad.UvTopLeft);
        Assert.Equal(new Vector2(u1, v1), quad.UvBottomRight);
    }

    [Fact]
    public void A_fade_changes_only_the_alpha_of_the_colour()
    {
        using var host = TestHost.Create(out _);
        var outline = Platform.CreateObject("outline").AddComponent<MeshRenderer>();
        outline.Color = new Color(1f, 0.2f, 0.2f);
        var front = Platform.CreateObject("front").AddComponent<SpriteRenderer>();
        front.Color = new Color(0.5f, 1f, 0.5f);

        Platform.Tweens.Fade(outline, 0f, 0.5f);
        Platform.Tweens.Fade(front, 0.25f, 0.5f);
        // Five frames of 0.1 s cover the whole 0.5 s of both fades, so the end values are
        // compared.
        host.RunFrames(5, 0.1f);

        Assert.Equal(new Color(1f, 0.2f, 0.2f, 0f), outline.Color);
        Assert.Equal(new Color(0.5f, 1f, 0.5f, 0.25f), front.Color);
    }
}
