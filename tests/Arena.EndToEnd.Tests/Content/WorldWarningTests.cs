/*
 * Plays the same attack warning twice through its real factory and requires both runs to look
 * alike. Play spawns a warning, finds its live copy with Live, samples scale and alpha at the
 * times in SampleTimes, and waits until the copy is destroyed. The second run must begin only
 * after the first has ended, since otherwise there is no finished copy to reuse. Equal samples
 * then show that nothing from the first life, such as a grown scale or a faded alpha, is carried
 * into the second.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>The attack warnings reuse their copies: a warning on a reused copy must play as the first did.</summary>
public sealed class WorldWarningTests
{
    private const float Lifetime = 1f;

    // Seconds into a warning's life: growing, grown, fading.
    private static readonly float[] SampleTimes = [0.4f, 0.8f, 0.9f];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warning_played_again_on_its_reused_copy_plays_as_the_first_did(bool melee)
    {
        var log = new MemoryLogSink();
        using var host = WorldCatalogueTests.StartHost();
        Platform.Log.AddSink(log);
        WorldContent.World.RegisterWith(Platform.Assets);
        var assets = new AddressableService();
        var gameParent = new GameParentProvider();
        var key = melee ? AddressableConstants.EnemyMeleeAttackNotificationEffect : AddressableConstants.EnemyLeapAttackNotificationEffect;
        var template = WorldTemplateTests.Load<Template>(host, key);
        // Loads the template through the service that the factories use and gives it a frame to
        // finish, because Play looks for the copy right after SpawnAsync without running a frame.
        _ = assets.LoadAsync<Template>(key);
        host.RunFrame(HeadlessHost.DefaultDelta);

        (SceneObject Copy, List<string> Samples) Play()
        {
            if (melee)
            {
                new EnemyAttackNotificationEffectFactory(assets, gameParent).SpawnAsync(new Vector3(1f, 0f, 2f), Lifetime);
            }
            else
            {
                _ = new EnemyLeapAttackNotificationEffectFactory(assets).SpawnAsync(new Vector3(1f, 0f, 2f), Quaternion.Identity, Lifetime);
            }

            var copy = Live(template.Name, gameParent.GetParent());
            var warning = copy.GetComponent<AttackNotificationEffectMediator>()!;
            var start = Platform.Time.Time;
            var samples = new List<string>();
            foreach (var at in SampleTimes)
            {
                // The margin of 0.001 s absorbs rounding in the float clock, so a frame that falls
                // just short of a sample time still counts and both runs sample on the same frame
                // of their lives.
                host.RunUntil(() => Platform.Time.Time >= start + at - 0.001f);
                samples.Add($"{at}: inside {warning.InsideCycle.Transform.LocalScale:0.000} {warning.InsideCycle.Alpha:0.000},"
                    + $" outside {warning.OutsideCycle.Transform.LocalScale:0.000} {warning.OutsideCycle.Alpha:0.000}");
            }

            // The last sample is taken at 0.9 s of a 1 s life, so 60 more frames are ample for the
            // copy to be destroyed.
            Assert.True(host.RunUntil(() => !copy.IsAlive(), 60), "The warning outlived its lifetime.");
            host.RunFrames(2);
            return (copy, samples);
        }

        var first = Play();
        var second = Play();

        // Without this check the test could pass on two separate copies and prove nothing about
        // reuse.
        Assert.Same(first.Copy, second.Copy);
        // Samples are text with three decimals, so tiny float differences caused by the later
        // start time seldom matter, and a mismatch shows the time and values.
        Assert.Equal(first.Samples, second.Samples);
        Assert.DoesNotContain(log.Entries, entry => entry.Level != LogLevel.Info);
    }

    private static SceneObject Live(string name, Transform gameParent)
    {
        // Looks under the game's parent first and then among the scene's roots, as only the melee
        // factory is given that parent. Copies that are not alive are skipped, since a destroyed
        // one may still be kept for reuse. Single throws when no root matches or when several do.
        foreach (var child in gameParent.Children)
        {
            if (child.SceneObject.IsAlive() && child.SceneObject.Name == name)
            {
                return child.SceneObject;
            }
        }

        return Platform.Scenes.ActiveScene.RootObjects.Single(o => o.IsAlive() && o.Name == name);
    }
}
