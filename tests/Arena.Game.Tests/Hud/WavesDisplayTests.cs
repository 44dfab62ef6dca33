/*
 * Checks the row of wave markers: how many are spawned, how passed and pending waves are coloured,
 * and the timed show that fades the row in and out and draws an outline on the current marker.
 * Build spawns the row from a fake wave source, and ChangeWave sets a new number on that source.
 * Both store the moment in _changedAt, and RunTo measures its seconds from there, so its times
 * must rise between changes. Build must come before Markers, which reads the spawned children.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Elements.Waves;

namespace Arena.Game.Tests.Hud;

public sealed class WavesDisplayTests
{
    private const float Step = 0.05f;

    /// <summary>
    /// Tests that leave it alone rely on its starting values, 17 waves with wave 1 current. xUnit
    /// creates a new instance of the class per test, so changes do not leak between tests.
    /// </summary>
    private readonly FakeEnemyWaves _waves = new();
    private CanvasGroup _canvasGroup = null!;
    private Transform _parent = null!;
    /// <summary>
    /// Platform time at which the latest show began, the zero point for RunTo.
    /// </summary>
    private float _changedAt;

    [Fact]
    public void Seventeen_markers_are_spawned_in_wave_order_and_wave_one_shows_all_pending_without_outlines()
    {
        using var host = GameTestHost.Create(out _);
        using var row = Build(host);

        Assert.Equal(17, _parent.Children.Count);
        Assert.All(Markers(), m => Assert.Equal(0.4f, m.RectangleImage.Color.A));
        Assert.All(Markers(), m => Assert.Equal(0f, m.CycleImage.Color.A));
        // The template's rectangle is red, so white proves that the row coloured it.
        Assert.All(Markers(), m => Assert.Equal(new Vector3(1f, 1f, 1f), new Vector3(m.RectangleImage.Color.R, m.RectangleImage.Color.G, m.RectangleImage.Color.B)));
    }

    [Fact]
    public void One_show_hides_fades_in_holds_fades_out_and_grows_the_current_outline_from_the_second_second()
    {
        using var host = GameTestHost.Create(out _);
        using var row = Build(host);
        var first = Markers()[0];

        // 0–1 s hidden, 1–2 s fade in, 2–4 s shown (outline grows 2–3 s), 4–5 s fade out.
        RunTo(host, 0.5f);
        Assert.Equal(0f, _canvasGroup.Alpha);
        RunTo(host, 1.5f);
        Assert.InRange(_canvasGroup.Alpha, 0.1f, 0.9f);
        // Just before the outline is due at 2 s, it must still be invisible although the row is
        // nearly faded in.
        RunTo(host, 1.9f);
        Assert.Equal(0f, first.CycleImage.Color.A);
        RunTo(host, 2.5f);
        Assert.Equal(1f, _canvasGroup.Alpha, 3);
        Assert.InRange(first.CycleImage.Color.A, 0.1f, 0.99f);
        // Halfway through its second the outline is larger than normal but below 1.2; by 3.5 s it
        // is back at exactly 1.
        Assert.InRange(first.CycleTransform.Transform.LocalScale.X, 1.001f, 1.199f);
        RunTo(host, 3.5f);
        Assert.Equal(1f, first.CycleImage.Color.A, 3);
        Assert.Equal(1f, first.CycleTransform.Transform.LocalScale.X, 3);
        Assert.All(Markers().Skip(1), m => Assert.Equal(0f, m.CycleImage.Color.A));
        RunTo(host, 4.5f);
        Assert.InRange(_canvasGroup.Alpha, 0.1f, 0.9f);
        RunTo(host, 5.5f);
        Assert.Equal(0f, _canvasGroup.Alpha, 3);
    }

    [Fact]
    public void A_new_wave_redraws_at_once_hiding_the_old_outline_and_the_row()
    {
        using var host = GameTestHost.Create(out _);
        // Wave numbers start at 1 and markers at 0, so wave 4 is marker 3.
        _waves.Number.Value = 4;
        using var row = Build(host);
        RunTo(host, 3.5f);
        Assert.Equal(1f, Markers()[3].CycleImage.Color.A, 3);

        ChangeWave(5);

        // No frame has run since the change, so the redraw must happen while the number is being
        // set.
        Assert.Equal(0f, _canvasGroup.Alpha);
        Assert.Equal(0f, Markers()[3].CycleImage.Color.A);
        // Waves 1 to 4 are passed and opaque. The new current wave 5 still counts as pending, so
        // marker 4 is at 0.4 like the later ones.
        Assert.All(Markers().Take(4), m => Assert.Equal(1f, m.RectangleImage.Color.A));
        Assert.All(Markers().Skip(4), m => Assert.Equal(0.4f, m.RectangleImage.Color.A));
        RunTo(host, 3.5f);
        Assert.Equal(1f, Markers()[4].CycleImage.Color.A, 3);
    }

    [Fact]
    public void Both_pending_outline_calls_show_the_newest_current_marker()
    {
        using var host = GameTestHost.Create(out _);
        using var row = Build(host);
        RunTo(host, 1f);

        ChangeWave(2);
        // This is 1 + 1.5 = 2.5 s after the first show began. Its outline call, due at 2 s, has
        // run, while the second show's is not due until 3 s. The outline on marker 1 therefore
        // comes from the earlier call, which must look up the current marker when it fires, not
        // when it was scheduled.
        RunTo(host, 1.5f);

        Assert.Equal(0f, Markers()[0].CycleImage.Color.A);
        Assert.InRange(Markers()[1].CycleImage.Color.A, 0.1f, 1f);
    }

    [Fact]
    public void Several_changes_in_one_frame_leave_the_view_of_the_last_number()
    {
        using var host = GameTestHost.Create(out var log);
        using var row = Build(host);

        // No frame runs between the three changes, so three shows are pending at once, and only
        // wave 17 may shape the result.
        ChangeWave(15);
        ChangeWave(16);
        ChangeWave(17);
        RunTo(host, 6f);

        Assert.All(Markers().Take(16), m => Assert.Equal(1f, m.RectangleImage.Color.A));
        Assert.Equal(0.4f, Markers()[16].RectangleImage.Color.A);
        // The outline stays opaque after the row has faded out, so it can be checked even at 6 s.
        Assert.Equal(1f, Markers()[16].CycleImage.Color.A, 3);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The rows cover no markers at all, a wave number of 0 that would point to index -1, and a
    /// negative amount that must spawn nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(17, 0)]
    [InlineData(-3, 1)]
    public void A_number_that_names_no_marker_shows_no_outline_and_fails_nothing(int amountWaves, int waveNumber)
    {
        using var host = GameTestHost.Create(out var log);
        _waves.Amount.Value = amountWaves;
        _waves.Number.Value = waveNumber;
        using var row = Build(host);

        RunTo(host, 3.5f);

        Assert.Equal(Math.Max(amountWaves, 0), _parent.Children.Count);
        // Passes on an empty list, so in the two rows without markers the child count and the
        // empty error log carry the test.
        Assert.All(Markers(), m => Assert.Equal(0f, m.CycleImage.Color.A));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void After_disposal_a_new_wave_no_longer_redraws_the_row()
    {
        using var host = GameTestHost.Create(out _);
        var row = Build(host);

        row.Dispose();
        ChangeWave(5);

        // A live row would have made the first four markers opaque at once, so 0.4 everywhere
        // shows that the subscription has ended.
        Assert.All(Markers(), m => Assert.Equal(0.4f, m.RectangleImage.Color.A));
    }

    /// <summary>
    /// Spawns the row with one object serving as both fading group and parent. Set any special wave
    /// values before calling it, so the first drawing uses them. The caller disposes the returned
    /// row.
    /// </summary>
    private WavesDisplayElement Build(HeadlessHost host)
    {
        HudTemplates.RegisterWaveElement();
        _canvasGroup = Platform.CreateObject("Waves").AddComponent<CanvasGroup>();
        _parent = _canvasGroup.Transform;
        var factory = new WavesDisplayElementFactory(new WaveElementFactory(new AddressableService()), _waves);
        var spawning = factory.SpawnAsync(_canvasGroup, _parent);
        host.RunFrame(Step);
        // Taken after the frame that completes the spawn, so the load's frame does not count
        // towards the show's timeline.
        _changedAt = Platform.Time.Time;
        return spawning.Result;
    }

    /// <summary>
    /// Reads the children afresh on each call, in sibling order, so index n stands for wave n + 1.
    /// </summary>
    private List<WaveMediator> Markers()
    {
        var markers = new List<WaveMediator>();
        foreach (var child in _parent.Children)
        {
            markers.Add(child.SceneObject.GetComponent<WaveMediator>()!);
        }

        return markers;
    }

    /// <summary>Runs until <paramref name="seconds"/> after the latest change of the wave number.</summary>
    private void RunTo(HeadlessHost host, float seconds) => host.RunSeconds(_changedAt + seconds - Platform.Time.Time, Step);

    /// <summary>
    /// Use this instead of setting the number directly once the row exists; otherwise RunTo would
    /// keep counting from the previous show.
    /// </summary>
    private void ChangeWave(int number)
    {
        _waves.Number.Value = number;
        _changedAt = Platform.Time.Time;
    }
}
