/*
 * Checks what the sprite library draws: that building it is repeatable, that frames are neither
 * empty nor boxed in, and that sets carry the clips, sizes and names the game looks up. The tests
 * share one library through the class fixture and must only read it; the repeatability test builds
 * a second one to compare with. Pixel checks go through SpritePixels, which cuts a single sprite
 * out of its sheet.
 */
using Arena.Content.Sprites;
using Arena.Engine.Rendering;
using Arena.Game.Data.Static.Enums;

namespace Arena.EndToEnd.Tests.Content;

public sealed class SpriteLibraryTests : IClassFixture<SpriteLibraryFixture>
{
    private readonly SpriteLibrary _library;

    public SpriteLibraryTests(SpriteLibraryFixture fixture)
    {
        _library = fixture.Library;
    }

    [Fact]
    public void Two_builds_draw_the_same_pixels_in_the_same_places()
    {
        var again = new SpriteLibrary();

        // Comparing the counts first keeps the loop from indexing past a shorter second list, and
        // from passing over extra sets in a longer one.
        Assert.Equal(_library.AnimationSets.Count, again.AnimationSets.Count);
        for (var i = 0; i < _library.AnimationSets.Count; i++)
        {
            var (first, second) = (_library.AnimationSets[i], again.AnimationSets[i]);
            Assert.Equal(first.Sheet.Pixels, second.Sheet.Pixels);
            // Equal sheets could still be cut or timed differently, so names, rates, rectangles
            // and pivots are compared as text too.
            Assert.Equal(Describe(first), Describe(second));
        }

        Assert.Equal(_library.Stills.Count, again.Stills.Count);
        for (var i = 0; i < _library.Stills.Count; i++)
        {
            Assert.Equal(_library.Stills[i].Name, again.Stills[i].Name);
            Assert.Equal(_library.Stills[i].Texture.Pixels, again.Stills[i].Texture.Pixels);
        }

        Assert.Equal(_library.Arena.Floor.Pixels, again.Arena.Floor.Pixels);
        Assert.Equal(_library.Arena.Wall.Pixels, again.Arena.Wall.Pixels);
    }

    [Fact]
    public void Every_frame_and_still_shows_something_on_a_clear_background()
    {
        var sprites = _library.AnimationSets.SelectMany(set => set.Clips).SelectMany(clip => clip.Frames).Concat(_library.Stills).ToList();

        Assert.All(sprites, sprite =>
        {
            var pixels = SpritePixels.Of(sprite);
            // OpaqueCount takes alpha 128 and up, so a frame made of faint pixels alone counts as
            // empty here.
            Assert.True(pixels.OpaqueCount() >= 12, $"{sprite.Name} is (nearly) empty.");
            var corners = new[]
            {
                pixels.AlphaAt(0, 0), pixels.AlphaAt(pixels.Width - 1, 0),
                pixels.AlphaAt(0, pixels.Height - 1), pixels.AlphaAt(pixels.Width - 1, pixels.Height - 1),
            };
            // The corners must have alpha 0 exactly; even a faint tint there fails, as it would
            // show up as a box around the sprite.
            Assert.True(corners.All(alpha => alpha == 0), $"{sprite.Name} does not stand on a clear background.");
            Assert.Equal(FilterMode.Point, sprite.Texture.Filter);
        });
    }

    /// <summary>
    /// Each row gives the clip names in order, the frame count of each, and one letter per clip: L
    /// for looping, O for playing once. "LLLLO" for the hero means that Death, the fifth clip, is
    /// the one that does not loop.
    /// </summary>
    [Theory]
    [InlineData("Hero", new[] { "Idle", "Move", "Attack", "Strafe", "Death" }, new[] { 4, 4, 4, 2, 4 }, "LLLLO")]
    [InlineData("Skeleton_v1", new[] { "Idle", "Move", "Attack", "Leap", "Death" }, new[] { 4, 4, 4, 3, 4 }, "LLLOO")]
    [InlineData("Skeleton_v2", new[] { "Idle", "Move", "Attack", "Leap", "Death" }, new[] { 4, 4, 4, 3, 4 }, "LLLOO")]
    [InlineData("Skeleton_v3", new[] { "Idle", "Move", "Attack", "Leap", "Death" }, new[] { 4, 4, 4, 3, 4 }, "LLLOO")]
    [InlineData("Skeleton_v4", new[] { "Idle", "Move", "Attack", "Leap", "Death" }, new[] { 4, 4, 4, 3, 4 }, "LLLOO")]
    [InlineData("Skeleton_v5", new[] { "Idle", "Move", "Attack", "Leap", "Death" }, new[] { 4, 4, 4, 3, 4 }, "LLLOO")]
    [InlineData("Boss_Ozzarn", new[] { "Idle", "Move", "Attack", "Death" }, new[] { 4, 4, 4, 4 }, "LLLO")]
    [InlineData("Mucus_Ozzarn", new[] { "Idle", "Move", "Attack", "Death" }, new[] { 4, 4, 4, 4 }, "LLLO")]
    [InlineData("Tentacle_Ozzarn", new[] { "Rise", "Idle", "Move", "Attack", "Death" }, new[] { 4, 4, 4, 4, 4 }, "OLLLO")]
    [InlineData("EnemySpawnEffect", new[] { "Play" }, new[] { 12 }, "O")]
    public void Each_set_has_its_states_in_order_with_their_frames_and_looping(string name, string[] states, int[] frames, string loops)
    {
        // Single fails both when the name is missing and when two sets share it.
        var set = _library.AnimationSets.Single(s => s.Name == name);

        Assert.Equal(states, set.Clips.Select(clip => clip.Name));
        Assert.Equal(frames, set.Clips.Select(clip => clip.Frames.Count));
        Assert.Equal(loops, string.Concat(set.Clips.Select(clip => clip.Loop ? 'L' : 'O')));
        // One frame size and one pivot for the whole set, so switching states never shifts the actor.
        var all = set.Clips.SelectMany(clip => clip.Frames).ToList();
        Assert.All(all, frame => Assert.Equal((all[0].Rect.Width, all[0].Rect.Height, all[0].Pivot), (frame.Rect.Width, frame.Rect.Height, frame.Pivot)));
        Assert.All(all, frame => Assert.Same(set.Sheet, frame.Texture));
    }

    [Fact]
    public void The_spawn_effect_plays_for_exactly_the_effects_lifetime()
    {
        // The two seconds are written out here, so changing the effect's lifetime means changing
        // this number as well.
        Assert.Equal(2f, _library.Effects.SpawnEffect.Clip(AnimationStates.Play).State.Length, precision: 4);
    }

    [Fact]
    public void Every_enemy_kind_has_the_set_named_after_it_and_other_values_are_refused()
    {
        // Goes over the enum itself, so a kind added without a set of the same name fails here
        // with no change to the test.
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            Assert.Equal(type.ToString(), _library.Enemy(type).Name);
        }

        // The cast value must stay outside the enum; should a kind ever take the number 8, another
        // one is needed here.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _library.Enemy((EnemyType)8));
        Assert.Equal("type", error.ParamName);
    }

    [Fact]
    public void The_hero_stands_about_one_point_six_units_tall()
    {
        var frame = SpritePixels.Of(_library.Hero.FirstFrame);

        // Measures the drawn figure and not the frame, so clear rows above the head do not count:
        // 51 opaque rows at 32 pixels per unit would be about 1.59 units.
        var height = frame.OpaqueRowCount(minimumAlpha: 128) / _library.Hero.FirstFrame.PixelsPerUnit;

        Assert.InRange(height, 1.5f, 1.75f);
    }

    /// <summary>
    /// Gives one line per frame in clip order, so a frame that moved to another place shows as a
    /// difference too.
    /// </summary>
    private static List<string> Describe(AnimationSet set) =>
        set.Clips.SelectMany(clip => clip.Frames.Select(f => $"{clip.Name}/{clip.FrameRate}/{clip.Loop}/{f.Name}/{f.Rect}/{f.Pivot}")).ToList();
}
