/*
 * Checks the collection helpers GetNearby, Random and Fill on ordinary and on empty input. Tests
 * that create transforms or draw random numbers start a host first; the others work on plain
 * collections.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Extensions;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Bootstrap;

public sealed class CollectionExtensionsTests
{
    /// <summary>
    /// The points are flat x, y, z triples. In the second case the squared distances from the
    /// origin are 9, 2 and 4 once z = 100 is left out, so index 1 wins. In the last one (1, 1, 0)
    /// matches the query (1, 1, 7) in x and y, so its distance is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 5f, 0f, 0f, -5f }, 0, 0, 0, 0)] // z is ignored: equal distances, the first wins
    [InlineData(new[] { 3f, 0f, 0f, 1f, 1f, 100f, -2f, 0f, 0f }, 0, 0, 0, 1)]
    [InlineData(new[] { 40f, 40f, 0f }, 0, 0, 0, 0)] // a single point wins whatever its distance
    [InlineData(new[] { 1f, 0f, 0f, 0f, 1f, 0f, 1f, 1f, 0f }, 1, 1, 7, 2)]
    public void GetNearby_picks_the_nearest_on_the_x_y_plane(float[] points, float x, float y, float z, int expected)
    {
        using var host = GameTestHost.Create(out _);
        var transforms = new List<Transform>();
        for (var i = 0; i < points.Length; i += 3)
        {
            var transform = Platform.CreateObject("point " + (i / 3)).Transform;
            transform.Position = new Vector3(points[i], points[i + 1], points[i + 2]);
            transforms.Add(transform);
        }

        Assert.Same(transforms[expected], transforms.GetNearby(new Vector3(x, y, z)));
    }

    [Fact]
    public void GetNearby_of_an_empty_list_is_none()
    {
        Assert.Null(new List<Transform>().GetNearby(Vector3.Zero));
    }

    [Fact]
    public void Random_draws_the_index_from_the_engines_shared_random_and_leaves_the_collection_alone()
    {
        using var host = GameTestHost.Create(out _);
        // Predicts the draws of the shared generator, which works only while both start from the
        // same seed and nothing else draws in between.
        var expected = new EngineRandom(1);
        var list = new List<string> { "a", "b", "c", "d", "e" };
        var array = list.ToArray();

        for (var i = 0; i < 20; i++)
        {
            // List and array take turns on one sequence, so a call that drew no number, or two,
            // would put the generators out of step for the draws that follow.
            Assert.Equal(list[expected.Range(0, list.Count)], list.Random());
            Assert.Equal(array[expected.Range(0, array.Length)], array.Random());
        }

        Assert.Equal(new[] { "a", "b", "c", "d", "e" }, list);
        Assert.Equal(new[] { "a", "b", "c", "d", "e" }, array);
    }

    [Fact]
    public void Random_of_one_element_is_that_element_and_of_none_is_out_of_range()
    {
        using var host = GameTestHost.Create(out _);

        Assert.Equal("only", new List<string> { "only" }.Random());
        Assert.Equal("only", new[] { "only" }.Random());
        // The types are those that the indexers of List and of an array throw for a bad index,
        // which is why they differ.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<string>().Random());
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<string>().Random());
    }

    [Fact]
    public void Fill_sets_every_element_and_leaves_an_empty_array_empty()
    {
        var array = new[] { 1, 2, 3 };
        var empty = Array.Empty<int>();

        array.Fill(7);
        empty.Fill(7);

        Assert.Equal(new[] { 7, 7, 7 }, array);
        Assert.Empty(empty);
    }
}
