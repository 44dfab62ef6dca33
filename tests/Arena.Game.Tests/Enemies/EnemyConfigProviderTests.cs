/*
 * Tests how EnemyConfigProvider turns an EnemyType into a catalogue key and loads the config
 * behind it through an AddressableService. A load needs a host frame to finish, so the tests make
 * the request, run a frame and then read Result or Exception. An unknown kind needs no frame,
 * because its task has already failed when the call returns.
 */
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Enemies;

public sealed class EnemyConfigProviderTests
{
    [Theory]
    [InlineData(EnemyType.Skeleton_v1, "Enemy_1_config")]
    [InlineData(EnemyType.Skeleton_v2, "Enemy_2_config")]
    [InlineData(EnemyType.Skeleton_v3, "Enemy_3_config")]
    [InlineData(EnemyType.Skeleton_v4, "Enemy_4_config")]
    [InlineData(EnemyType.Skeleton_v5, "Enemy_5_config")]
    [InlineData(EnemyType.Boss_Ozzarn, "Boss_Ozzarn_config")]
    [InlineData(EnemyType.Mucus_Ozzarn, "Mucus_Ozzarn_config")]
    [InlineData(EnemyType.Tentacle_Ozzarn, "Tentacle_Ozzarn_config")]
    public void Each_kind_loads_its_own_key_once_and_early_requests_share_the_load(EnemyType type, string key)
    {
        using var host = GameTestHost.Create(out _);
        var config = EnemyAssets.Config();
        // Only this key is registered, so a kind mapped to any other key would fail to load.
        Platform.Assets.Register(key, () => config);
        var provider = new EnemyConfigProvider(new AddressableService());

        var first = provider.GetConfigAsync(type);
        // Asked before a frame has run, while the first load is still pending.
        var second = provider.GetConfigAsync(type);
        host.RunFrame(1f / 60f);
        // No frame follows this request, so it has to be served from the finished load.
        var later = provider.GetConfigAsync(type);

        Assert.Same(config, first.Result);
        Assert.Same(config, second.Result);
        Assert.Same(config, later.Result);
        // Three requests, one load.
        Assert.Equal(1, Platform.Assets.LoadsStarted);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-1)]
    public void A_kind_outside_the_eight_fails_the_task_naming_type_and_loads_nothing(int value)
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyConfigProvider(new AddressableService());

        // C# does not check an int cast to an enum, so 8 and -1 reach the provider as they are.
        var request = provider.GetConfigAsync((EnemyType)value);

        // Task.Exception is an AggregateException, and the error that was thrown sits inside it.
        var error = Assert.IsType<ArgumentOutOfRangeException>(request.Exception!.InnerException);
        Assert.Equal("type", error.ParamName);
        Assert.Equal((EnemyType)value, error.ActualValue);
        Assert.Equal(0, Platform.Assets.LoadsStarted);
    }

    [Fact]
    public void A_missing_config_fails_with_the_catalogue_error()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyConfigProvider(new AddressableService());

        // Nothing is registered under the key, so the kind is accepted and the failure comes from
        // the load itself.
        var request = provider.GetConfigAsync(EnemyType.Skeleton_v1);
        host.RunFrame(1f / 60f);

        Assert.IsType<AssetLoadException>(request.Exception!.InnerException);
    }

    [Fact]
    public void A_config_file_reads_its_health_template_and_tree()
    {
        var directory = Directory.CreateTempSubdirectory("ozzarn-enemy-config");
        try
        {
            // The property names must match what the config reader looks for, including the
            // leading underscores.
            File.WriteAllText(Path.Combine(directory.FullName, "enemy.json"), """
                {
                  "_health": 5,
                  "_templateReference": { "AssetGuid": "Skeleton_1" },
                  "_behaviorTreeReference": { "AssetGuid": "Skeleton_1_tree" }
                }
                """);
            using var host = GameTestHost.Create(out _, assetsDirectory: directory.FullName);
            // The path is relative to the assetsDirectory given to the host.
            Platform.Assets.RegisterFile("Enemy_1_config", AssetKind.Json, "enemy.json");

            var request = new EnemyConfigProvider(new AddressableService()).GetConfigAsync(EnemyType.Skeleton_v1);
            host.RunFrame(1f / 60f);

            var config = request.Result;
            Assert.Equal(5, config.Health);
            Assert.Equal("Skeleton_1", config.TemplateReference.AssetGuid);
            Assert.Equal("Skeleton_1_tree", config.BehaviorTreeReference.AssetGuid);
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before this runs and
            // the directory goes last.
            directory.Delete(recursive: true);
        }
    }
}
