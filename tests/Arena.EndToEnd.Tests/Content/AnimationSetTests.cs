/*
 * Checks that an animation set from the sprite library drives an Animator as expected: AddTo
 * supplies the states, the headless host advances time, and the SpriteRenderer's sprite tells
 * which frame is showing. The library comes from a shared fixture, while hosts and actors are made
 * per test, the host first.
 */
using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;

namespace Arena.EndToEnd.Tests.Content;

public sealed class AnimationSetTests : IClassFixture<SpriteLibraryFixture>
{
    private readonly SpriteLibrary _library;

    public AnimationSetTests(SpriteLibraryFixture fixture)
    {
        _library = fixture.Library;
    }

    [Fact]
    public void Adding_a_set_gives_the_animator_its_states_in_order_and_shows_the_first_frame()
    {
        using var host = CreateHost();
        var (animator, renderer) = CreateActor("Tentacle");

        _library.Tentacle.AddTo(animator);
        host.RunFrames(1);

        // The order of the list counts. Rise comes first and is current although nothing called
        // Play.
        Assert.Equal(
            [AnimationStates.Rise, AnimationStates.Idle, AnimationStates.Move, AnimationStates.Attack, AnimationStates.Death],
            animator.States.Select(state => state.Name));
        Assert.Equal(AnimationStates.Rise, animator.CurrentState?.Name);
        Assert.Same(_library.Tentacle.FirstFrame, renderer.Sprite);
    }

    [Fact]
    public void Actors_of_one_kind_share_the_states_but_play_them_apart()
    {
        using var host = CreateHost();
        var (first, firstRenderer) = CreateActor("Skeleton A");
        var (second, secondRenderer) = CreateActor("Skeleton B");
        var skeleton = _library.Skeletons[0];
        skeleton.AddTo(first);
        skeleton.AddTo(second);

        // Only the first actor is told to play Death; if the shared states held the playing
        // position, the second would leave Idle too.
        first.Play(AnimationStates.Death);
        host.RunSeconds(2f);

        // After two seconds Death has to rest on its last frame. The idle actor may be at any of
        // its frames, so it is only checked against the whole set.
        Assert.Same(skeleton.Frames(AnimationStates.Death)[^1], firstRenderer.Sprite);
        Assert.Equal(AnimationStates.Idle, second.CurrentState?.Name);
        Assert.Contains(secondRenderer.Sprite, skeleton.Frames(AnimationStates.Idle));
    }

    [Fact]
    public void Asking_for_a_state_a_set_lacks_names_the_set_and_the_state()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _library.Boss.Frames(AnimationStates.Leap));

        Assert.Contains("Boss_Ozzarn", error.Message, StringComparison.Ordinal);
        Assert.Contains("Leap", error.Message, StringComparison.Ordinal);
        Assert.False(_library.Boss.Has(AnimationStates.Leap));
        // A set that does have Leap shows that Has can also answer true.
        Assert.True(_library.Skeletons[3].Has(AnimationStates.Leap));
    }

    /// <summary>
    /// The sprites come from the fixture, so the host gets a folder that these tests never create,
    /// and its log stays in memory.
    /// </summary>
    private static HeadlessHost CreateHost() => new(new EngineOptions
    {
        Seed = 1,
        LogSinks = [new MemoryLogSink()],
        AssetsDirectory = Path.Combine(Path.GetTempPath(), "ozzarn-no-assets"),
    });

    private static (Animator Animator, SpriteRenderer Renderer) CreateActor(string name)
    {
        var actor = Platform.CreateObject(name);
        // The renderer is added before the animator, on the same object; through it the tests see
        // the frame being played.
        var renderer = actor.AddComponent<SpriteRenderer>();
        return (actor.AddComponent<Animator>(), renderer);
    }
}
