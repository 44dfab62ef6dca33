/*
 * Exercises templates with ReusesCopies set, where Platform.Instantiate may hand back an earlier,
 * destroyed object instead of running the build delegate again. The tests follow one cycle:
 * instantiate, disturb the copy, destroy it, run frames until it is spare, instantiate again, then
 * compare the two results by reference and by state. Warning builds the template used by several
 * of them, while the small private components differ in whether they implement IReusableComponent,
 * which decides if their copy may come back. Each test creates its host before it touches
 * Platform.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Arena.Engine.Diagnostics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.Scenes;

/// <summary>A template that reuses its copies: a later copy must look and behave as a fresh build.</summary>
public sealed class ReusedCopyTests
{
    /// <summary>
    /// The colour the build gives the renderer. It differs from the white that tests write over it,
    /// so a colour that was not put back shows up.
    /// </summary>
    private static readonly Color Built = new(1f, 0.5f, 0.5f, 0.8f);

    /// <summary>
    /// Changes name, scale, activity and renderer state in the first life, so that each one has to
    /// be restored for the copy to pass as newly built. The child and its renderer must also be the
    /// same instances as before, not rebuilt ones.
    /// </summary>
    [Fact]
    public void A_destroyed_copy_comes_back_from_the_next_frame_on_as_its_build_left_it()
    {
        using var host = TestHost.Create(out _);
        var log = new List<string>();
        var template = Warning(log);
        var holder = Platform.CreateObject("effects").Transform;
        var first = Platform.Instantiate(template, holder);
        var ring = first.Transform.GetChild(0);
        var sprite = ring.SceneObject.GetComponent<SpriteRenderer>()!;
        host.RunFrame(0.1f);
        first.Name = "renamed";
        ring.LocalScale = new Vector3(3f);
        ring.SceneObject.SetActive(false);
        sprite.Color = Color.White;
        sprite.FlipX = true;
        sprite.Enabled = false;

        // One frame after the destroy the object is gone from rendering but is not yet spare, so
        // the next Instantiate has to build another copy. Only after one more frame does the
        // template hand the first one out again.
        Platform.Destroy(first);
        host.RunFrame(0.1f);
        Assert.False(first.IsAlive());
        Assert.Empty(Platform.Rendering.Sprites);
        var other = Platform.Instantiate(template);
        Assert.NotSame(first, other);
        host.RunFrame(0.1f);
        // Drops the hooks of the first life and of the other copy's start, leaving only what
        // happens from the reuse on.
        log.Clear();
        var again = Platform.Instantiate(template, new Vector3(4f, 0f, 0f), Quaternion.Identity, holder);
        host.RunFrame(0.1f);

        Assert.Same(first, again);
        Assert.True(again.IsAlive());
        Assert.Equal("warning", again.Name);
        Assert.Same(holder, again.Transform.Parent);
        // The first life also had a holder, but the copy must hang under the one passed now and
        // not be listed as a scene root as well.
        Assert.DoesNotContain(again, Platform.Scenes.ActiveScene.RootObjects);
        Assert.Equal(new Vector3(4f, 0f, 0f), again.Transform.Position);
        Assert.Equal(new Vector3(0.5f), ring.LocalScale);
        Assert.True(ring.SceneObject.ActiveSelf);
        Assert.Same(sprite, ring.SceneObject.GetComponent<SpriteRenderer>());
        Assert.Equal(Built, sprite.Color);
        Assert.False(sprite.FlipX);
        Assert.True(sprite.Enabled);
        // The other copy is still alive and writes Update entries into the same list, so those are
        // filtered out. What remains shows that the reused copy woke and started once each, in
        // that order.
        Assert.Equal(new[] { "warning.Awake", "warning.Start" }, log.FindAll(entry => entry != "warning.Update"));
        // The renderer must be registered anew behind the other copy's, as a fresh one would be,
        // and not return to its former place.
        Assert.Equal(sprite, Platform.Rendering.Sprites[^1]);
    }

    /// <summary>
    /// Leaves two 1 s tweens and a 5 s delayed destroy pending when the first life ends after 0.1
    /// s. Each of them still points at objects that the second life uses again.
    /// </summary>
    [Fact]
    public void What_the_old_life_left_running_does_not_reach_the_new_one()
    {
        using var host = TestHost.Create(out _);
        var template = Warning(new List<string>());
        var first = Platform.Instantiate(template);
        var sprite = first.GetComponentInChildren<SpriteRenderer>()!;
        Platform.Tweens.Fade(sprite, 0f, 1f);
        Platform.Tweens.Scale(sprite.Transform, new Vector3(2f), 1f);
        Platform.Destroy(first, 5f);
        host.RunFrame(0.1f);
        Platform.Destroy(first);
        host.RunFrames(2, 0.1f);

        var again = Platform.Instantiate(template);
        // 60 frames of 0.1 s make 6 s, longer than the tweens and the delayed destroy had left. A
        // leftover would by now have faded the sprite, doubled its scale or destroyed the new
        // copy.
        host.RunFrames(60, 0.1f);

        Assert.Same(first, again);
        Assert.True(again.IsAlive());
        Assert.Equal(Built, sprite.Color);
        Assert.Equal(new Vector3(0.5f), sprite.Transform.LocalScale);
    }

    /// <summary>
    /// Each name must match a case of the switch in the test below. A name without a case would
    /// leave the copy unchanged, so it would be reused and NotSame would fail.
    /// </summary>
    public static TheoryData<string> Changes => new() { "component added", "component destroyed", "child destroyed", "child moved out", "child added" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_copy_changed_during_its_life_is_not_reused(string change)
    {
        using var host = TestHost.Create(out _);
        var template = Warning(new List<string>());
        var first = Platform.Instantiate(template);
        var ring = first.Transform.GetChild(0).SceneObject;
        switch (change)
        {
            case "component added":
                ring.AddComponent<MeshRenderer>();
                break;
            case "component destroyed":
                ring.DestroyComponent(ring.GetComponent<SpriteRenderer>()!);
                break;
            case "child destroyed":
                Platform.Destroy(ring);
                break;
            case "child moved out":
                ring.Transform.SetParent(null);
                break;
            case "child added":
                Platform.CreateObject("extra", ring.Transform);
                break;
        }

        // Lets a destroy requested in the switch take effect before the copy itself is destroyed.
        host.RunFrame(0.1f);
        Platform.Destroy(first);
        // Two frames are what an unchanged copy needs to become spare, so a different object
        // afterwards means the copy was refused, not that it was asked for too early.
        host.RunFrames(2, 0.1f);

        var next = Platform.Instantiate(template);

        Assert.NotSame(first, next);
        Assert.False(first.IsAlive());
        Assert.Equal(Built, next.GetComponentInChildren<SpriteRenderer>()!.Color);
    }

    /// <summary>
    /// Pairs the kind of state a component keeps with whether it implements IReusableComponent;
    /// Keeper turns each pair into a component type.
    /// </summary>
    public static TheoryData<string, bool> KeptStates => new()
    {
        { "list", false },
        { "list", true },
        { "subscription", false },
        { "subscription", true },
    };

    /// <summary>
    /// Both outcomes must give equal readings in each life: either the component resets itself and
    /// the copy is reused, or it cannot and a new copy is built. Three lives are played so that the
    /// second copy is also shown to be refused, and the warning not to be repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptStates))]
    public void A_component_lives_on_in_a_reused_copy_only_when_it_says_how_it_is_reset(string state, bool saysHow)
    {
        using var host = TestHost.Create(out var log);
        var template = new Template("keeper", root => root.AddComponent(Keeper(state, saysHow))) { ReusesCopies = true };

        // A life: built or handed out, three frames, destroyed, then two frames until the copy is spare.
        (SceneObject Copy, int Reading) Life()
        {
            var copy = Platform.Instantiate(template);
            host.RunFrames(3, 0.1f);
            // The keeper is the only component the build adds to the root, hence index 0. It is
            // read before the destroy, while this life's state is still in place.
            var reading = ((IReading)copy.Components[0]).Reading;
            Platform.Destroy(copy);
            host.RunFrames(2, 0.1f);
            return (copy, reading);
        }

        var first = Life();
        var second = Life();
        var third = Life();

        Assert.Equal(first.Reading, second.Reading);
        Assert.Equal(first.Reading, third.Reading);
        Assert.Equal(saysHow, ReferenceEquals(first.Copy, second.Copy));
        // Three lives of a copy that cannot be reused give one warning in total, not one per copy,
        // and it names the template in quotes.
        var warnings = log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("'keeper'", StringComparison.Ordinal));
        Assert.Equal(saysHow ? 0 : 1, warnings);
        if (!saysHow)
        {
            Assert.False(first.Copy.IsAlive());
            Assert.NotSame(second.Copy, third.Copy);
            // Keeper is called here only to learn the type name that the log has to mention; this
            // instance joins no object.
            Assert.Contains(log.Entries, e => e.Message.Contains(Keeper(state, saysHow).GetType().Name, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// If each component were reset and woken in turn, the reader would wake while the renderer
    /// still held the white of the first life, and SeenAtAwake would be overwritten with white.
    /// </summary>
    [Fact]
    public void A_reused_copy_resets_every_component_before_any_of_them_wakes()
    {
        using var host = TestHost.Create(out _);
        // The reader comes first in the copy and reads, as it wakes, a renderer added after it.
        var template = new Template("pair", root =>
        {
            var sprite = new SpriteRenderer { Color = Built };
            root.AddComponent(new SpriteReader(sprite));
            root.AddComponent(sprite);
        })
        { ReusesCopies = true };
        var first = Platform.Instantiate(template);
        var reader = first.GetComponent<SpriteReader>()!;
        first.GetComponent<SpriteRenderer>()!.Color = Color.White;
        Platform.Destroy(first);
        host.RunFrames(2, 0.1f);

        var again = Platform.Instantiate(template);

        Assert.Same(first, again);
        Assert.Equal(Built, reader.SeenAtAwake);
    }

    /// <summary>
    /// A round starts a 0.2 s fade and a 0.3 s delayed destroy but runs only 0.1 s, so several
    /// copies are in use at a time. The warm-up has to build enough of them for the measured rounds
    /// to find a spare one each time.
    /// </summary>
    [Fact]
    public void Playing_and_destroying_reused_copies_allocates_nothing_once_warm()
    {
        using var host = TestHost.Create(out _);
        // Without a log the template gets no HookLog, whose joined strings would allocate at every
        // hook.
        var template = Warning(log: null);
        void PlayAndDestroy(int times)
        {
            for (var i = 0; i < times; i++)
            {
                var copy = Platform.Instantiate(template, new Vector3(i, 0f, 0f), Quaternion.Identity);
                Platform.Tweens.Fade(copy.GetComponentInChildren<SpriteRenderer>()!, 0f, 0.2f);
                Platform.Destroy(copy, 0.3f);
                host.RunFrame(0.1f);
            }
        }

        PlayAndDestroy(20);
        // Counts the allocations of this thread alone, so tests running on other threads do not
        // disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDestroy(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // A root with a hook recorder, if given a log, and one child ring drawn half size.
    private static Template Warning(List<string>? log) =>
        new("warning", root =>
        {
            // The delegate runs for each copy that is really built, so each gets its own ring,
            // renderer and recorder, while the log list is shared by them all.
            var ring = Platform.CreateObject("ring", root.Transform);
            ring.Transform.LocalScale = new Vector3(0.5f);
            ring.AddComponent(new SpriteRenderer { Color = Built, SortingOrder = 2 });
            if (log is not null)
            {
                root.AddComponent(new HookLog(log, "warning"));
            }
        })
        { ReusesCopies = true };

    /// <summary>
    /// Implements IReusableComponent although it has nothing to reset: its two fields hold the same
    /// values in each life. Without the interface the copies of the Warning template would not be
    /// reused.
    /// </summary>
    private sealed class HookLog : Component, IReusableComponent
    {
        private readonly List<string> _log;
        private readonly string _name;

        public HookLog(List<string> log, string name)
        {
            _log = log;
            _name = name;
        }

        public void OnCopyBuilt()
        {
        }

        public void ResetForReuse()
        {
        }

        protected override void Awake() => _log.Add(_name + ".Awake");

        protected override void Start() => _log.Add(_name + ".Start");

        protected override void Update() => _log.Add(_name + ".Update");
    }

    /// <summary>
    /// Returns a new component on each call, since each built copy needs its own. The last arm
    /// takes the remaining pair, "subscription" with true.
    /// </summary>
    private static Component Keeper(string state, bool saysHow) => (state, saysHow) switch
    {
        ("list", false) => new EntryList(),
        ("list", true) => new ResettingEntryList(),
        ("subscription", false) => new FrameCounter(),
        _ => new ResettingFrameCounter(),
    };

    /// <summary>
    /// Gives the test one way to read the kept state, whichever component type the template holds.
    /// </summary>
    private interface IReading
    {
        int Reading { get; }
    }

    // Each life adds an entry when it wakes.
    private sealed class EntryList : Component, IReading
    {
        /// <summary>
        /// Grows by one at each Awake: the first life ends with a count of 1, and a second life on
        /// the same instance would end with 2.
        /// </summary>
        private readonly List<int> _entries = new();

        public int Reading => _entries.Count;

        protected override void Awake() => _entries.Add(_entries.Count);
    }

    private sealed class ResettingEntryList : Component, IReading, IReusableComponent
    {
        private readonly List<int> _entries = new();

        public int Reading => _entries.Count;

        public void OnCopyBuilt()
        {
        }

        /// <summary>
        /// Runs before Awake, so each life starts from an empty list and again reads 1.
        /// </summary>
        public void ResetForReuse() => _entries.Clear();

        protected override void Awake() => _entries.Add(_entries.Count);
    }

    // Counts frames through a subscription that ends with the component.
    private sealed class FrameCounter : Component, IReading
    {
        /// <summary>
        /// Once disposed, a CompositeDisposable disposes at once what is added to it later. A
        /// second life of this instance would therefore have its subscription ended in Start and
        /// count no frames.
        /// </summary>
        private readonly CompositeDisposable _disposables = new();
        private readonly StrongBox<int> _frames = new();

        public int Reading => _frames.Value;

        protected override void Start() => Platform.EveryUpdate().Subscribe(_ => _frames.Value++).AddTo(_disposables);

        protected override void OnDestroy() => _disposables.Dispose();
    }

    private sealed class ResettingFrameCounter : Component, IReading, IReusableComponent
    {
        /// <summary>
        /// Not readonly, because ResetForReuse has to replace it after OnDestroy has disposed it.
        /// </summary>
        private CompositeDisposable _disposables = new();
        private int _frames;

        public int Reading => _frames;

        public void OnCopyBuilt()
        {
        }

        /// <summary>
        /// Both lines are needed. With the old, disposed collection the subscription made in Start
        /// would end at once, and without the zero the count would go on from the previous life.
        /// </summary>
        public void ResetForReuse()
        {
            _disposables = new CompositeDisposable();
            _frames = 0;
        }

        protected override void Start() => Platform.EveryUpdate().Subscribe(_ => _frames++).AddTo(_disposables);

        protected override void OnDestroy() => _disposables.Dispose();
    }

    // Reads, when it wakes, a renderer built before it.
    private sealed class SpriteReader : Component, IReusableComponent
    {
        /// <summary>
        /// The reference holds across lives because both components belong to the same copy and are
        /// reused together.
        /// </summary>
        private readonly SpriteRenderer _sprite;

        public SpriteReader(SpriteRenderer sprite) => _sprite = sprite;

        public Color SeenAtAwake { get; private set; }

        public void OnCopyBuilt()
        {
        }

        /// <summary>
        /// Leaves SeenAtAwake alone, since Awake overwrites it in the next life.
        /// </summary>
        public void ResetForReuse()
        {
        }

        protected override void Awake() => SeenAtAwake = _sprite.Color;
    }
}
