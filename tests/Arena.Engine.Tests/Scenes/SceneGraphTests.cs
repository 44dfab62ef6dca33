/*
 * Pins how scene objects live and relate: deferred and delayed destruction, placement of copies
 * and children in world space, and which components receive update hooks. Each test builds a small
 * hierarchy through Platform, steps the host by hand and then looks at the objects or at a shared
 * log. RecordingComponent supplies that log, and SpawningComponent adds a component in the middle
 * of an update.
 */
using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Scenes;

public sealed class SceneGraphTests
{
    /// <summary>
    /// Destruction has two stages. Right after the call the whole subtree reads as dead and lookups
    /// return null, yet the root stays listed until a frame has run; in that frame the child gets
    /// OnDestroy but no Update.
    /// </summary>
    [Fact]
    public void A_destroyed_object_counts_as_absent_at_once_and_is_removed_after_the_step()
    {
        using var host = TestHost.Create(out _);
        var log = new List<string>();
        var parent = Platform.CreateObject("parent");
        var child = Platform.CreateObject("child", parent.Transform);
        child.AddComponent(new RecordingComponent(log, "child"));

        Platform.Destroy(parent);

        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(child.GetComponent<RecordingComponent>());
        Assert.Contains(parent, Platform.Scenes.ActiveScene.RootObjects);
        host.RunFrame(0.016f);
        Assert.DoesNotContain(parent, Platform.Scenes.ActiveScene.RootObjects);
        Assert.DoesNotContain("child.Update", log);
        Assert.Contains("child.OnDestroy", log);
    }

    [Fact]
    public void A_delayed_destroy_waits_for_scaled_seconds()
    {
        using var host = TestHost.Create(out _);
        var target = Platform.CreateObject("effect");

        // The frame of the call does not count: four frames of 0.25 s after it.
        Platform.Destroy(target, 1f);
        // Only three of these four frames count, 0.75 s, so the target still lives. The fifth
        // brings the sum to 1 s.
        host.RunFrames(4, 0.25f);
        Assert.True(target.IsAlive());
        host.RunFrames(1, 0.25f);

        Assert.False(target.IsAlive());
    }

    [Fact]
    public void Instantiating_under_a_parent_keeps_the_template_local_placement()
    {
        using var host = TestHost.Create(out _);
        var root = Platform.CreateObject("root");
        root.Transform.Position = new Vector3(10, 0, 0);
        var template = new Template("thing", o => o.Transform.LocalPosition = new Vector3(1, 2, 3));

        var a = Platform.Instantiate(template, root.Transform);
        var b = Platform.Instantiate(template, new Vector3(5, 0, 5), Quaternion.Identity);

        // The template's local (1, 2, 3) is added to the root at x = 10, giving (11, 2, 3). The
        // overload with a position replaces the template's placement instead.
        Assert.Equal(new Vector3(11, 2, 3), a.Transform.Position);
        Assert.Equal(new Vector3(5, 0, 5), b.Transform.Position);
        Assert.NotSame(a, b);
        Assert.Equal("thing", a.Name);
    }

    [Fact]
    public void World_placement_composes_through_parents()
    {
        using var host = TestHost.Create(out _);
        var parent = Platform.CreateObject("parent");
        parent.Transform.Position = new Vector3(0, 0, 5);
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var child = Platform.CreateObject("child", parent.Transform);

        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // A quarter turn about Y takes the local (0, 0, 1) to (1, 0, 0), and the parent's (0, 0,
        // 5) is then added. Forward is the local Z axis, so it ends up along X.
        AssertClose(new Vector3(1, 0, 5), child.Transform.Position);
        AssertClose(Vector3.UnitX, child.Transform.Forward);
        // A world position has to be converted back through the turned and moved parent before it
        // is stored, so reading it again checks that inverse.
        child.Transform.Position = new Vector3(0, 0, 0);
        AssertClose(new Vector3(0, 0, 0), child.Transform.Position);
    }

    /// <summary>
    /// Covers two separate reasons for silence: "a" is enabled but under an inactive parent, while
    /// "b" is disabled on an active object.
    /// </summary>
    [Fact]
    public void Inactive_objects_and_disabled_components_get_no_updates()
    {
        using var host = TestHost.Create(out _);
        var log = new List<string>();
        var parent = Platform.CreateObject("parent");
        Platform.CreateObject("child", parent.Transform).AddComponent(new RecordingComponent(log, "a"));
        var disabled = Platform.CreateObject("other").AddComponent(new RecordingComponent(log, "b"));
        disabled.Enabled = false;

        parent.SetActive(false);
        host.RunFrame(0.016f);

        Assert.DoesNotContain("a.Update", log);
        Assert.DoesNotContain("b.Update", log);
    }

    [Fact]
    public void A_component_added_during_an_update_first_updates_next_frame()
    {
        using var host = TestHost.Create(out _);
        var log = new List<string>();
        var owner = Platform.CreateObject("owner");
        owner.AddComponent(new SpawningComponent(() => owner.AddComponent(new RecordingComponent(log, "late"))));

        host.RunFrame(0.016f);
        Assert.DoesNotContain("late.Update", log);
        host.RunFrame(0.016f);

        // The list spans both frames, so it also shows that no LateUpdate came in the frame of the
        // adding. FixedUpdate entries are left out of the comparison.
        Assert.Equal(new[] { "late.Start", "late.Update", "late.LateUpdate" }, log.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Turning by a quaternion leaves small float errors, so positions are compared by distance
    /// rather than for equality.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private sealed class SpawningComponent : Component
    {
        private Action? _spawn;

        public SpawningComponent(Action spawn) => _spawn = spawn;

        protected override void Update()
        {
            // Cleared after the call so that one component is added, not another in each later
            // frame.
            _spawn?.Invoke();
            _spawn = null;
        }
    }
}
