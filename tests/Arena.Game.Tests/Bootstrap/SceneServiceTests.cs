/*
 * Checks how SceneService.Load moves its loading flag around the engine's scene request. A
 * subscription collects the flag's values while Load runs, and the assertions compare the whole
 * sequence.
 */
using Arena.Engine;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Bootstrap;

public sealed class SceneServiceTests
{
    [Fact]
    public void The_loading_flag_is_seen_false_true_false_within_load_with_the_switch_already_requested()
    {
        using var host = GameTestHost.Create(out _);
        Platform.Scenes.Register("Main", new EmptySceneBuilder());
        var service = new SceneService();
        var seen = new List<(bool Value, bool SwitchRequested)>();
        // Subscribing delivers the current value at once, which gives the first entry. Pairing the
        // flag with IsLoadPending shows on which side of the request it changed.
        using var subscription = service.IsSceneLoading.Subscribe(v => seen.Add((v, Platform.Scenes.IsLoadPending)));

        service.Load("Main");

        // The flag rises before the request, (true, false), and falls after it, (false, true), all
        // before a frame runs; the active scene is therefore still "Empty" below.
        Assert.Equal(new[] { (false, false), (true, false), (false, true) }, seen);
        Assert.Equal("Empty", Platform.Scenes.ActiveScene.Name);
        host.RunFrame(1f / 60f);
        Assert.Equal("Main", Platform.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_reported_by_the_engine_and_the_flag_still_rises_and_falls()
    {
        using var host = GameTestHost.Create(out var log);
        var service = new SceneService();
        var seen = new List<bool>();
        using var subscription = service.IsSceneLoading.Subscribe(seen.Add);

        service.Load("Nowhere");

        Assert.Equal(new[] { false, true, false }, seen);
        Assert.Contains(log.Errors, e => e.Contains("'Nowhere'", StringComparison.Ordinal));
    }
}
