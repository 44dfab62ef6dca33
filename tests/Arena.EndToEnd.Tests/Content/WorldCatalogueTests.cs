/*
 * Checks that the asset keys the game's code uses resolve to the types its loaders expect.
 * GameKeys reads the keys from the constants class by reflection, ReaderType pairs each with a
 * type, and LoadAll loads them on a headless host and checks the results. One test registers the
 * world's content alone and follows the identifiers inside the loaded data; the other registers
 * the whole content and is skipped while the interface has no templates.
 */
using System.Reflection;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.EndToEnd.Tests.Support;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Audio;
using Arena.Game.Data.Static.Enums;

namespace Arena.EndToEnd.Tests.Content;

public sealed class WorldCatalogueTests
{
    /// <summary>
    /// The world's content is tested without these keys, so a new window or interface element has
    /// to be listed here or the first test will ask for it.
    /// </summary>
    private static readonly string[] InterfaceKeys =
    [
        AddressableConstants.StartWindow,
        AddressableConstants.HUDWindow,
        AddressableConstants.VictoryWindow,
        AddressableConstants.DefeatWindow,
        AddressableConstants.BossHealthSlot_Element,
        AddressableConstants.WaveElement,
    ];

    /// <summary>
    /// Pairs each kind with its configuration by hand; a new kind needs a row here before its
    /// template and tree are checked.
    /// </summary>
    private static readonly (EnemyType Type, string ConfigKey)[] Configs =
    [
        (EnemyType.Skeleton_v1, AddressableConstants.Skeleton_v1_config),
        (EnemyType.Skeleton_v2, AddressableConstants.Skeleton_v2_config),
        (EnemyType.Skeleton_v3, AddressableConstants.Skeleton_v3_config),
        (EnemyType.Skeleton_v4, AddressableConstants.Skeleton_v4_config),
        (EnemyType.Skeleton_v5, AddressableConstants.Skeleton_v5_config),
        (EnemyType.Boss_Ozzarn, AddressableConstants.Boss_Ozzarn_config),
        (EnemyType.Mucus_Ozzarn, AddressableConstants.Mucus_Ozzarn_config),
        (EnemyType.Tentacle_Ozzarn, AddressableConstants.Tentacle_Ozzarn_config),
    ];

    [Fact]
    public void Every_world_key_and_every_identifier_the_data_names_loads_as_what_its_reader_asks_for()
    {
        using var host = StartHost();
        WorldContent.World.RegisterWith(Platform.Assets);

        var loaded = LoadAll(host, GameKeys().Where(entry => !InterfaceKeys.Contains(entry.Key)));

        // Each kind's configuration names its own kind's template and a tree of its own.
        var trees = new HashSet<string>();
        foreach (var (type, configKey) in Configs)
        {
            var config = (EnemyConfig)loaded[configKey];
            // A configuration refers to its template by identifier, and the catalogue takes that
            // identifier as a key like any other.
            var template = (Template)LoadAll(host, [(config.TemplateReference.AssetGuid, typeof(Template))]).Single().Value;
            Assert.Equal(type.ToString(), template.Name);
            LoadAll(host, [(config.BehaviorTreeReference.AssetGuid, typeof(BehaviorTreeAsset))]);
            // Add returns false for an identifier already in the set, which is how a tree used by
            // two kinds is noticed.
            Assert.True(trees.Add(config.BehaviorTreeReference.AssetGuid), $"{configKey} shares its tree with another kind.");
        }

        var audio = (AudioSettings)loaded[AddressableConstants.AudioSettings];
        var entries = audio.SoundConfigs.Clips.Concat(audio.MusicConfigs.Clips).Concat(audio.AmbientConfigs.Clips).ToArray();
        Assert.Contains(entries, entry => entry.Id == AudioConstants.TestSound);
        // The sound entries hold references only, so the clips behind them are loaded in a second
        // round.
        var clips = LoadAll(host, entries.Select(entry => (entry.ClipReference.AssetGuid, typeof(AudioClip))));
        Assert.All(clips.Values, clip => Assert.Equal(".wav", ((AudioClip)clip).Extension));
    }

    [SkippableFact]
    public void Every_key_the_game_loads_resolves_with_the_whole_content()
    {
        using var host = StartHost();
        WorldContent.Game.RegisterWith(Platform.Assets);
        // One interface key stands for them all: if the HUD window is not registered, the test is
        // reported as skipped and not as failed.
        Skip.IfNot(
            Platform.Assets.Keys.Contains(AddressableConstants.HUDWindow),
            "The interface templates register nothing yet; the world's keys are covered on their own.");

        var loaded = LoadAll(host, GameKeys());

        // The result is keyed by string, so two constants with the same text would fold into one
        // entry and make the counts differ.
        Assert.Equal(GameKeys().Count(), loaded.Count);
    }

    internal static HeadlessHost StartHost() =>
        new(new EngineOptions { Seed = 1, LogSinks = [new MemoryLogSink()], AssetsDirectory = RepositoryPaths.Assets });

    /// <summary>
    /// IsLiteral keeps the const fields and drops static readonly ones. A new constant is picked up
    /// by itself, but is asked for as a Template unless ReaderType has a case for it.
    /// </summary>
    private static IEnumerable<(string Key, Type Type)> GameKeys() =>
        typeof(AddressableConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Select(key => (key, ReaderType(key)));

    // What the game's loaders ask the catalogue for under each key.
    private static Type ReaderType(string key) => key switch
    {
        _ when key.EndsWith("_config", StringComparison.Ordinal) => typeof(EnemyConfig),
        AddressableConstants.HeroBehaviorTree => typeof(BehaviorTreeAsset),
        AddressableConstants.EnemyWaveCyclesSettings => typeof(EnemyWaveCyclesSettings),
        AddressableConstants.AudioSettings => typeof(AudioSettings),
        _ => typeof(Template),
    };

    private static Dictionary<string, object> LoadAll(HeadlessHost host, IEnumerable<(string Key, Type Type)> keys)
    {
        // ToList starts the loads now. Left lazy, the query would start each one inside the loop,
        // after the frame that should finish it.
        var handles = keys.Select(entry => (entry.Key, entry.Type, Handle: Platform.Assets.LoadAsync(entry.Key, entry.Type))).ToList();
        // One frame has to be enough for the whole batch, as the loop below expects each handle to
        // be done.
        host.RunFrame(HeadlessHost.DefaultDelta);
        var loaded = new Dictionary<string, object>();
        foreach (var (key, type, handle) in handles)
        {
            Assert.True(handle.IsDone, key);
            Assert.True(handle.Error is null, $"{key}: {handle.Error?.Message}");
            Assert.IsAssignableFrom(type, handle.Result);
            loaded[key] = handle.Result!;
        }

        return loaded;
    }
}
