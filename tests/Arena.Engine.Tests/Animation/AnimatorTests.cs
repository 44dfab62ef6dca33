/*
 * Checks which sprite an animator puts on a child renderer as a test host steps time forward.
 * Build makes a root object with a body child and a four-frame "Idle" state, which starts without
 * a Play call. Tests then run frames of 0.05 s, so two of them span one animation frame at 10 per
 * second, and compare sprites by reference.
 */
using Arena.Engine.Animation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Rendering;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void State_name_hashes_are_stable_and_tell_the_actors_states_apart()
    {
        string[] names = ["Idle", "Move", "Attack", "Death", "idle", "Hit", "Leap"];

        var hashes = names.Select(Animator.StringToHash).ToArray();

        Assert.Equal(names.Length, hashes.Distinct().Count());
        Assert.DoesNotContain(0, hashes);
        // Concat builds the name at run time, so this fails if the hash depends on the string
        // object and not on its characters.
        Assert.Equal(hashes[0], Animator.StringToHash(string.Concat("Id", "le")));
    }

    // Four frames at 10 per second: a pass takes 0.4 s; 0.05 s frames, counted so none lands on a frame change.
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 3, 1)]
    [InlineData(true, 5, 2)]
    [InlineData(true, 9, 0)] // wrapped round twice
    [InlineData(false, 3, 1)]
    [InlineData(false, 9, 3)] // held on the last frame
    public void The_first_state_plays_at_its_frame_rate_and_loops_or_holds(bool loop, int frames, int expectedFrame)
    {
        using var host = TestHost.Create(out _);
        var actor = Build(out var body, out var sprites, loop);

        // Nine steps make 0.45 s: a looping state is 0.05 s into its second pass and shows frame
        // 0, while a holding one stays on frame 3.
        host.RunFrames(frames, 0.05f);

        Assert.Same(sprites[expectedFrame], body.Sprite);
        Assert.Equal(Animator.StringToHash("Idle"), actor.CurrentStateHash);
    }

    [Fact]
    public void Playing_a_state_by_hash_starts_it_from_its_first_frame_and_asking_again_does_not_restart_it()
    {
        using var host = TestHost.Create(out var log);
        var animator = Build(out var body, out _, loop: true);
        var attack = new[] { TestSprites.Sprite(), TestSprites.Sprite() };
        animator.AddState(new AnimatorState("Attack", attack, frameRate: 10f, loop: false));
        // Moves "Idle" on to its second frame (0.15 s at 10 per second), so the switch below does
        // not happen at time zero.
        host.RunFrames(3, 0.05f);

        animator.Play(Animator.StringToHash("Attack"));
        Assert.Same(attack[0], body.Sprite);
        // Another 0.15 s brings "Attack" to index 1. Had the repeated Play restarted it, the
        // sprite would be index 0 again.
        host.RunFrames(3, 0.05f);
        animator.Play(Animator.StringToHash("Attack"));

        Assert.Same(attack[1], body.Sprite);
        Assert.Equal(Animator.StringToHash("Attack"), animator.CurrentStateHash);

        // No state has this name: the current state must stay as it is, with a warning logged and
        // no exception thrown.
        animator.Play(Animator.StringToHash("Dance"));
        Assert.Equal(Animator.StringToHash("Attack"), animator.CurrentStateHash);
        Assert.Contains(log.Entries, e => e.Level == Diagnostics.LogLevel.Warning);
    }

    [Fact]
    public void A_state_name_used_twice_is_refused()
    {
        using var host = TestHost.Create(out _);
        var animator = Build(out _, out _, loop: true);

        Assert.Throws<InvalidOperationException>(() => animator.AddState(new AnimatorState("Idle", new[] { TestSprites.Sprite() })));
    }

    [Fact]
    public void Animation_runs_on_scaled_time()
    {
        using var host = TestHost.Create(out _);
        Build(out var body, out var sprites, loop: true);
        // With a scale of 0 the ten steps add no scaled time, so the first sprite must remain
        // although 0.5 s of frames have run.
        Platform.Time.TimeScale = 0f;

        host.RunFrames(10, 0.05f);

        Assert.Same(sprites[0], body.Sprite);
    }

    private static Animator Build(out SpriteRenderer body, out Sprite[] sprites, bool loop)
    {
        var root = Platform.CreateObject("skeleton");
        body = Platform.CreateObject("body", root.Transform).AddComponent<SpriteRenderer>();
        var animator = root.AddComponent<Animator>(); // finds the body on its child
        sprites = Enumerable.Range(0, 4).Select(_ => TestSprites.Sprite()).ToArray();
        animator.AddState(new AnimatorState("Idle", sprites, frameRate: 10f, loop));
        return animator;
    }
}
