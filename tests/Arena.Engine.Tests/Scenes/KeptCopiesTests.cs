/*
 * Checks KeepCopies, which builds copies of a template ahead of time for Instantiate to hand out.
 * Every template here counts its builds in a callback, so a test can tell a reused copy from a new
 * one. Ring makes templates whose copies can be reused; the last two tests cover templates whose
 * copies cannot.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Scenes;

/// <summary>Copies built ahead of play: that many can then be on screen at once without a build mid-play.</summary>
public sealed class KeptCopiesTests
{
    private const int Kept = 6;

    [Fact]
    public void Kept_copies_are_handed_out_later_without_a_build_and_are_not_on_screen_meanwhile()
    {
        using var host = TestHost.Create(out _);
        var builds = 0;
        var template = Ring(() => builds++);

        Platform.Scenes.KeepCopies(template, Kept);
        // Asks for 4 when 6 are already wanted: the number is a total to reach, not an amount to
        // add, so no more are built.
        Platform.Scenes.KeepCopies(template, Kept - 2);
        host.RunFrames(2, 0.1f);
        Assert.Equal(Kept, builds);
        Assert.Empty(Platform.Rendering.Sprites);
        Assert.Empty(Platform.Scenes.ActiveScene.RootObjects);

        var copies = new SceneObject[Kept];
        for (var i = 0; i < Kept; i++)
        {
            copies[i] = Platform.Instantiate(template, new Vector3(i, 0f, 0f), Quaternion.Identity);
        }

        // Six copies were handed out and the count is still 6, so each came from those kept.
        Assert.Equal(Kept, builds);
        Assert.Equal(Kept, Platform.Rendering.Sprites.Count);
        Assert.Equal(new Vector3(Kept - 1, 0f, 0f), copies[^1].Transform.Position);
    }

    [Fact]
    public void Copies_alive_count_as_kept_and_copies_lost_with_their_parent_are_built_again()
    {
        using var host = TestHost.Create(out _);
        var builds = 0;
        var template = Ring(() => builds++);
        var parent = Platform.CreateObject("game").Transform;
        for (var i = 0; i < 3; i++)
        {
            Platform.Instantiate(template, parent);
        }

        // Three copies are already alive in the scene, so asking for 3 builds nothing.
        Platform.Scenes.KeepCopies(template, 3);
        Assert.Equal(3, builds);

        // Destroyed under their parent, these copies are not reused: the count must say so.
        Platform.Destroy(parent.SceneObject);
        host.RunFrame(0.1f);
        Platform.Scenes.KeepCopies(template, 3);
        Assert.Equal(6, builds);
    }

    [Fact]
    public void A_template_that_does_not_reuse_its_copies_is_left_alone()
    {
        using var host = TestHost.Create(out _);
        var builds = 0;
        // ReusesCopies is not set, so keeping copies would be of no use and none may be built.
        var template = new Template("plain", _ => builds++);

        Platform.Scenes.KeepCopies(template, Kept);
        host.RunFrame(0.1f);

        Assert.Equal(0, builds);
        Assert.Empty(Platform.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void A_template_whose_copies_turn_out_not_reusable_is_built_once_to_find_out_then_left_alone()
    {
        using var host = TestHost.Create(out _);
        var builds = 0;
        // The template claims reuse, but its copies carry a Holder, which rules it out. That shows
        // only once a copy exists.
        var template = new Template("plain holder", root =>
        {
            root.AddComponent<Holder>();
            builds++;
        })
        { ReusesCopies = true };

        Platform.Scenes.KeepCopies(template, Kept);
        // The second call must remember the outcome of the first, or the count would reach 2.
        Platform.Scenes.KeepCopies(template, Kept);
        host.RunFrame(0.1f);

        Assert.Equal(1, builds);
        Assert.Empty(Platform.Scenes.ActiveScene.RootObjects);
    }

    /// <summary>
    /// Calls back once per build, after the renderer is added. A copy handed out again does not run
    /// this, so the callback counts builds only.
    /// </summary>
    private static Template Ring(Action built) =>
        new("ring", root =>
        {
            root.AddComponent(new SpriteRenderer());
            built();
        })
        { ReusesCopies = true };

    private sealed class Holder : Component
    {
    }
}
