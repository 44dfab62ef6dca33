/*
 * Checks how queued renderers are regrouped so that sprites of one texture are drawn together
 * without changing the picture. Each test begins the runs with a clip matrix and a screen size,
 * adds items in queued order, copies the result out and reads the new order from the items'
 * indices. The first test covers when a sprite may move forward past others, the second that a
 * long queue loses nothing.
 */
using System.Numerics;
using Arena.Engine.Raylib.Rendering;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Tests.Rendering;

public sealed class SpriteRunsTests
{
    private const uint Red = 1;
    private const uint Green = 2;

    // Each scene is three renderers in queued order: a is red, b green (or a shape where named), c red again.
    private static readonly Dictionary<string, Queued[]> Scenes = new()
    {
        ["apart on screen"] = [Square(Red, -3f, 10f, false), Square(Green, 0f, 10f, false), Square(Red, 3f, 10f, false)],
        ["overlapping, see-through edges"] = [Square(Red, 0f, 10f, false), Square(Green, 0.5f, 9f, false), Square(Red, 1f, 8f, false)],
        ["overlapping, hard-edged, apart in depth"] = [Square(Red, 0f, 10f, true), Square(Green, 0.5f, 9f, true), Square(Red, 1f, 8f, true)],
        ["overlapping, hard-edged, one see-through"] = [Square(Red, 0f, 10f, true), Square(Green, 0.5f, 9f, false), Square(Red, 1f, 8f, true)],
        ["overlapping, hard-edged, at one depth"] = [Square(Red, 0f, 10f, true), Square(Green, 0.5f, 10f, true), Square(Red, 1f, 10f, true)],
        ["overlapping, hard-edged, crossing"] = [Square(Red, 0f, 10f, true), Square(Green, 0f, 10f, true, 40f), Square(Red, 0f, 10f, true, -40f)],
        ["hard-edged, crossing planes beside one another"] = [Square(Red, -3f, 10f, true), Square(Green, 0f, 10f, true, 40f), Square(Red, 3f, 10f, true, -40f)],
        ["a shape between"] = [Square(Red, -3f, 10f, false), Shape(), Square(Red, 3f, 10f, false)],
        ["one reaching behind the eye"] = [Square(Red, -3f, 10f, true), Square(Green, 0f, 0f, true, 89f), Square(Red, 3f, 10f, true)],
    };

    /// <summary>
    /// The letters give the drawing order: "acb" means the last red sprite went ahead of green to
    /// join the first, "abc" that it had to stay. Sprites apart on screen can swap freely.
    /// Overlapping ones can swap only if they are hard-edged and apart in depth, as the depth test
    /// then picks the same pixel in either order. A square turned by 40 degrees reaches from about
    /// 9.36 to 10.64 in depth, so the crossing squares share a range and must keep their order.
    /// </summary>
    [Theory]
    [InlineData("apart on screen", "acb")]
    [InlineData("overlapping, see-through edges", "abc")]
    [InlineData("overlapping, hard-edged, apart in depth", "acb")]
    [InlineData("overlapping, hard-edged, one see-through", "abc")]
    [InlineData("overlapping, hard-edged, at one depth", "abc")]
    [InlineData("overlapping, hard-edged, crossing", "abc")]
    [InlineData("hard-edged, crossing planes beside one another", "acb")]
    [InlineData("a shape between", "abc")]
    [InlineData("one reaching behind the eye", "abc")]
    public void A_sprite_joins_an_earlier_one_of_its_texture_only_when_no_pixel_can_tell(string scene, string expected)
    {
        var runs = new SpriteRuns();
        runs.Begin(ToClip(), 1280f, 720f);
        var queued = Scenes[scene];
        for (var i = 0; i < queued.Length; i++)
        {
            var item = new DrawItem(i, queued[i].Texture == 0, 0, 0f, i);
            if (item.IsMesh)
            {
                // A shape keeps its place in the queue, and no sprite is moved across it: the two
                // reds around it are apart on screen and still stay separate.
                runs.AddFixed(item);
            }
            else
            {
                runs.AddSprite(item, queued[i].Texture, queued[i].HardEdged, queued[i].Quad);
            }
        }

        var order = new List<DrawItem>();
        runs.CopyTo(order);

        Assert.Equal(expected, string.Concat(order.Select(item => (char)('a' + item.Index))));
    }

    [Fact]
    public void A_long_queue_keeps_every_renderer_once_and_each_texture_in_its_order()
    {
        var runs = new SpriteRuns();
        runs.Begin(ToClip(), 1280f, 720f);
        const int count = 700;
        for (var i = 0; i < count; i++)
        {
            // Textures cycle through 1, 2 and 3, x runs from -5 to 4.75 and starts over every 40
            // sprites, and depth grows from 10 to 16.99. Every fifth sprite is see-through, so the
            // queue mixes sprites that may move with ones that may not.
            var queued = Square((uint)(1 + (i % 3)), ((i % 40) * 0.25f) - 5f, 10f + (i * 0.01f), i % 5 != 0);
            runs.AddSprite(new DrawItem(i, false, 0, 0f, i), queued.Texture, queued.HardEdged, queued.Quad);
        }

        var order = new List<DrawItem>();
        runs.CopyTo(order);

        // Sorted, the indices must be exactly 0 to 699, which rules out both a lost and a doubled
        // renderer.
        Assert.Equal(Enumerable.Range(0, count), order.Select(item => item.Index).Order());
        for (uint texture = 1; texture <= 3; texture++)
        {
            // Recomputes the texture from the index by the formula used when queueing; the two
            // must stay the same.
            var ofTexture = order.Where(item => (uint)(1 + (item.Index % 3)) == texture).Select(item => item.Index).ToList();
            Assert.Equal(ofTexture.Order(), ofTexture);
        }
    }

    // The engine's own camera at the origin looking along +Z, so the queue is seen as the drawer sees it.
    private static Matrix4x4 ToClip() => Projection.Perspective(60f, 16f / 9f, 0.3f, 100f);

    // A 2-unit square facing the camera at (x, 0, depth), turned about the vertical axis by yaw degrees.
    private static Queued Square(uint texture, float x, float depth, bool hardEdged, float yawDegrees = 0f)
    {
        // At 89 degrees the square is almost edge-on. Centred at depth 0, it reaches from about -1
        // to 1, partly behind the eye.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var centre = new Vector3(x, 0f, depth);
        Vector3 Corner(float cx, float cy) => centre + Vector3.Transform(new Vector3(cx, cy, 0f), turn);
        var quad = new SpriteQuad(Corner(-1f, -1f), Corner(1f, -1f), Corner(1f, 1f), Corner(-1f, 1f), Vector2.Zero, Vector2.One);
        return new Queued(texture, hardEdged, quad);
    }

    /// <summary>
    /// Texture 0 marks a shape; its quad is never read, because the test adds it without one.
    /// </summary>
    private static Queued Shape() => new(0, false, default);

    private readonly record struct Queued(uint Texture, bool HardEdged, SpriteQuad Quad);
}
