/*
 * Runs the three window factories against templates registered on a test host and checks
 * placement, a missing mediator and a failed load. Each theory runs once per entry in Keys.
 * SpawnerFor turns a key into a spawn delegate, so one test body serves all three factories, and
 * PlacedTemplate builds the matching template. A test creates the host, spawns, then runs frames
 * before it reads the tasks.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Game.Tests.Windows;

public sealed class WindowFactoryTests
{
    /// <summary>
    /// SpawnerFor and PlacedTemplate treat a key other than start or victory as defeat, so a key
    /// added here needs its own arm in both.
    /// </summary>
    public static TheoryData<string> Keys => new()
    {
        AddressableConstants.StartWindow,
        AddressableConstants.VictoryWindow,
        AddressableConstants.DefeatWindow,
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_call_spawns_a_new_copy_under_the_window_parent_with_the_template_placement(string key)
    {
        using var host = GameTestHost.Create(out _);
        UiTemplates.Register(key, PlacedTemplate(key));
        var parentProvider = new WindowParentProvider();
        var spawn = SpawnerFor(key, new AddressableService(), parentProvider);

        var first = spawn();
        var second = spawn();
        // Reading Result on an unfinished task would block the thread that runs the frames, so the
        // frame comes first.
        host.RunFrame(1f / 60f);

        var copies = new[] { first.Result!, second.Result! };
        Assert.NotSame(copies[0], copies[1]);
        foreach (var copy in copies)
        {
            Assert.Same(parentProvider.GetParent(), copy.Transform.Parent);
            Assert.Equal("UI - Window", copy.Transform.Parent!.SceneObject.Name);
            // These are the template root's own local values, so attaching a copy to the parent
            // must not recompute them.
            Assert.Equal(new Vector3(10f, -20f, 0f), copy.Transform.LocalPosition);
            Assert.Equal(new Vector3(0.5f), copy.Transform.LocalScale);
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_template_without_its_mediator_gives_nothing_and_leaves_no_copy(string key)
    {
        using var host = GameTestHost.Create(out _);
        // The empty build action leaves the root without a mediator, though the load itself
        // succeeds.
        UiTemplates.Register(key, new Template(key, _ => { }));
        var parentProvider = new WindowParentProvider();
        var spawn = SpawnerFor(key, new AddressableService(), parentProvider);

        var mediator = spawn();
        host.RunFrames(2);

        Assert.True(mediator.IsCompletedSuccessfully);
        Assert.Null(mediator.Result);
        Assert.Empty(parentProvider.GetParent().Children);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public async Task A_failed_load_fails_the_spawn_and_spawns_nothing(string key)
    {
        using var host = GameTestHost.Create(out _);
        var parentProvider = new WindowParentProvider();
        // No template is registered under the key, which is what makes the load fail.
        var spawn = SpawnerFor(key, new AddressableService(), parentProvider);

        var mediator = spawn();
        host.RunFrame(1f / 60f);

        await Assert.ThrowsAnyAsync<Exception>(() => mediator);
        Assert.Empty(parentProvider.GetParent().Children);
    }

    private static Template PlacedTemplate(string key) => new(key, root =>
    {
        root.Transform.LocalPosition = new Vector3(10f, -20f, 0f);
        root.Transform.LocalScale = new Vector3(0.5f);
        var button = UiTemplates.ButtonUnder(root, "Button");
        // A discard gives the switch no target type, so the cast on the first arm supplies
        // Component as the common one.
        _ = key switch
        {
            AddressableConstants.StartWindow => (Component)root.AddComponent(new StartWindowMediator { PlayButton = button }),
            AddressableConstants.VictoryWindow => root.AddComponent(new VictoryWindowMediator { ReloadButton = button }),
            _ => root.AddComponent(new DefeatWindowMediator { ReloadButton = button }),
        };
    });

    /// <summary>
    /// Task&lt;T&gt; is invariant, so each lambda awaits its factory and rewraps the mediator as a
    /// Component. Every call builds a new factory over the same assets and parent.
    /// </summary>
    private static Func<Task<Component?>> SpawnerFor(string key, AddressableService assets, WindowParentProvider parent) => key switch
    {
        AddressableConstants.StartWindow => async () => await new StartWindowFactory(assets, parent).SpawnAsync(),
        AddressableConstants.VictoryWindow => async () => await new VictoryWindowFactory(assets, parent).SpawnAsync(),
        _ => async () => await new DefeatWindowFactory(assets, parent).SpawnAsync(),
    };
}
