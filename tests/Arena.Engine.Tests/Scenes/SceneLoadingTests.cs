/*
 * Checks scene loading through the scene manager: a requested load waits for the end of the frame,
 * and an unknown name changes nothing. A builder, an unload handler, two disposables and a
 * recording component write into one log, whose order is the result.
 */
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Scenes;

public sealed class SceneLoadingTests
{
    [Fact]
    public void Loading_a_scene_switches_at_the_end_of_the_frame_in_the_documented_order()
    {
        using var host = TestHost.Create(out _);
        var log = new List<string>();
        var scenes = Platform.Scenes;
        scenes.Register("Main", new ActionSceneBuilder(scene =>
        {
            log.Add("build " + scene.Name);
            scene.AddDisposable(new Disposable(() => log.Add("dispose first")));
            scene.AddDisposable(new Disposable(() => log.Add("dispose second")));
            Platform.CreateObject("in main").AddComponent(new RecordingComponent(log, "obj"));
        }));
        scenes.SceneUnloaded += s => log.Add("unloaded " + s.Name);
        scenes.LoadSceneNow("Main");
        var survivor = Platform.CreateObject("survivor");
        scenes.DontDestroyOnLoad(survivor);
        // Lets the new object start before the log is cleared. The expected list holds no
        // FixedUpdate, so the deltas here must stay short enough that none runs.
        host.RunFrame(0.004f);
        log.Clear();

        scenes.LoadScene("Main");
        Assert.True(scenes.IsLoadPending);
        host.RunFrame(0.004f);

        // The old scene finishes its frame first. Then its objects are destroyed, SceneUnloaded is
        // raised, the disposables run last added first, and only then is the new scene built.
        Assert.Equal(
            new[]
            {
                "obj.Update", "obj.LateUpdate", "obj.OnDestroy", "unloaded Main",
                "dispose second", "dispose first", "build Main",
            },
            log);
        Assert.True(survivor.IsAlive());
    }

    [Fact]
    public void Loading_an_unknown_scene_is_logged_and_keeps_the_current_one()
    {
        using var host = TestHost.Create(out var log);
        var before = Platform.Scenes.ActiveScene;

        // The call does not throw for an unknown name; the failure shows only as a logged error
        // that quotes it.
        Platform.Scenes.LoadScene("Nowhere");
        host.RunFrame(0.016f);

        Assert.Same(before, Platform.Scenes.ActiveScene);
        Assert.Contains(log.Errors, m => m.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Has no guard against a second Dispose, so disposing twice would add an extra log entry and
    /// fail the order check.
    /// </summary>
    private sealed class Disposable : IDisposable
    {
        private readonly Action _onDispose;

        public Disposable(Action onDispose) => _onDispose = onDispose;

        public void Dispose() => _onDispose();
    }
}
