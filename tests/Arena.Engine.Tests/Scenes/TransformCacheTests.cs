/*
 * Checks that world positions, rotations, matrices and activity stay right when something above an
 * object changes after they were read. Each test reads first, so that a cached value exists, then
 * changes the hierarchy and reads again. The transform results are compared with ComposedTransform
 * instead of with the child's own world properties. A seeded random script covers mixed sequences,
 * and a last test checks that repeated reads allocate nothing.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Mathematics;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Scenes;

/// <summary>World values and activity are cached: every change above an object must still show in them.</summary>
public sealed class TransformCacheTests
{
    /// <summary>
    /// Each name must match a case of the switch in World_values_read_before_a_change_follow_it; a
    /// name without one would test no change at all.
    /// </summary>
    private static readonly string[] ChangeNames =
    [
        "grandparent moves", "grandparent turns", "parent turns", "parent scales", "child moves", "reparented", "world write",
    ];

    // Each change after every kind of earlier read: the rotation is cached apart from the matrices.
    public static TheoryData<string, string> Changes
    {
        // Gives 7 changes × 3 kinds of read = 21 cases.
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var change in ChangeNames)
            {
                foreach (var read in new[] { "everything", "rotations", "positions" })
                {
                    data.Add(change, read);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void World_values_read_before_a_change_follow_it(string change, string read)
    {
        using var host = TestHost.Create(out _);
        var grandparent = Platform.CreateObject("grandparent").Transform;
        var parent = Platform.CreateObject("parent", grandparent).Transform;
        var other = Platform.CreateObject("other").Transform;
        var child = Platform.CreateObject("child", parent).Transform;
        // The parent is turned and scaled as well as moved, so a stale value at any level gives a
        // visibly different result for the child.
        grandparent.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0f);
        parent.LocalScale = new Vector3(2f);
        other.LocalPosition = new Vector3(-4f, 0f, 1f);
        child.LocalPosition = new Vector3(0f, 1f, 2f);
        // "everything" passes both this test and the next, "positions" only this one and
        // "rotations" only the next. The values are discarded: the reads are there to fill the
        // caches before the change.
        if (read != "rotations")
        {
            _ = child.Position;
            _ = child.LocalToWorldMatrix;
        }

        if (read != "positions")
        {
            _ = child.Rotation;
        }

        switch (change)
        {
            case "grandparent moves":
                grandparent.Position = new Vector3(-5f, 0f, 0f);
                break;
            case "grandparent turns":
                grandparent.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, -0.4f, 0.1f);
                break;
            case "parent turns":
                parent.Rotation = Quaternion.CreateFromYawPitchRoll(-1f, 0f, 0.3f);
                break;
            case "parent scales":
                // The scale differs per axis, which a single scale factor could not reproduce.
                parent.LocalScale = new Vector3(0.5f, 1f, 3f);
                break;
            case "child moves":
                child.Position = new Vector3(7f, 7f, 7f);
                break;
            case "reparented":
                child.SetParent(other);
                break;
            case "world write":
                // Two world writes in a row: the second must not leave the position behind as it
                // was before the turn.
                child.Position = new Vector3(2f, 0f, 2f);
                child.Rotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
                break;
        }

        var expected = ComposedTransform.Matrix(child);
        NumericAssert.Close(Vector3.Transform(Vector3.Zero, expected), child.Position);
        // The origin shows only the translation. A point off all three axes also shows a wrong
        // rotation or scale, and the round trip below checks that the inverse follows the change
        // too.
        NumericAssert.Close(Vector3.Transform(new Vector3(1f, 2f, 3f), expected), child.TransformPoint(new Vector3(1f, 2f, 3f)));
        NumericAssert.Close(new Vector3(1f, 2f, 3f), child.InverseTransformPoint(child.TransformPoint(new Vector3(1f, 2f, 3f))));
        Assert.True(EngineMath.Angle(ComposedTransform.Rotation(child), child.Rotation) < 1e-2f);
    }

    [Fact]
    public void Active_in_hierarchy_read_before_a_switch_or_a_move_follows_it()
    {
        using var host = TestHost.Create(out _);
        var grandparent = Platform.CreateObject("grandparent");
        var parent = Platform.CreateObject("parent", grandparent.Transform);
        var other = Platform.CreateObject("other");
        var child = Platform.CreateObject("child", parent.Transform);
        // This read puts a true value in the cache, which the switch two levels up must then undo.
        Assert.True(child.ActiveInHierarchy);

        grandparent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // Moving from the inactive tree to an active parent turns the child on again without any
        // SetActive call on it.
        child.Transform.SetParent(other.Transform);
        Assert.True(child.ActiveInHierarchy);
        other.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.False(parent.ActiveInHierarchy);
        // Switching the old tree on reaches the parent but no longer the child, which now depends
        // on the object that is still off.
        grandparent.SetActive(true);
        Assert.True(parent.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);
    }

    /// <summary>
    /// Each seed plays 4000 steps on 10 objects, reaching orders of writes, moves and switches that
    /// the named cases above do not list.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Random_writes_reparentings_and_switches_leave_every_cached_value_as_worked_out_from_scratch(int seed)
    {
        using var host = TestHost.Create(out _);

        new RandomTransformScript(seed, objects: 10).Run(steps: 4000);
    }

    [Fact]
    public void Reading_world_values_of_moving_objects_allocates_nothing()
    {
        using var host = TestHost.Create(out _);
        var parent = Platform.CreateObject("parent").Transform;
        var child = Platform.CreateObject("child", parent).Transform;
        var sum = Vector3.Zero;
        // Warms up the code paths, so that one-time costs fall before the measurement.
        for (var i = 0; i < 10; i++)
        {
            parent.Position = new Vector3(i, 0f, 0f);
            child.Position = new Vector3(0f, i, 0f);
            sum = child.Position + child.InverseTransformPoint(Vector3.One);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // Moving the parent in each round makes the child's world values stale, so the reads
            // below have to work them out again rather than return a kept result.
            parent.Position = new Vector3(i, 0f, 0f);
            child.Position = new Vector3(0f, i, 0f);
            sum = child.Position + child.InverseTransformPoint(Vector3.One) + child.Forward;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(float.IsNaN(sum.X));
    }
}
