/*
 * Supplies the enemy tests with configs and loadable assets. Config only builds a value whose
 * references name TemplateKey and TreeKey. Register also puts that config, a template and a tree
 * into Platform.Assets, so a host must already be running.
 */
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Assets;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Tests.Enemies;

/// <summary>Registers small code-built enemy assets in the running host's catalogue.</summary>
internal static class EnemyAssets
{
    public const string TemplateKey = "SkeletonTemplate";
    public const string TreeKey = "SkeletonTree";

    public static EnemyConfig Config(int health = 4) =>
        new(health, new AssetReference<Template>(TemplateKey), new AssetReference<BehaviorTreeAsset>(TreeKey));

    /// <summary>The config under <paramref name="configKey"/>, the template and the tree it names.</summary>
    public static EnemyConfig Register(string configKey, int health = 4)
    {
        var config = Config(health);
        // The factory hands out one captured instance, the same one the caller receives.
        Platform.Assets.Register(configKey, () => config);
        // The initializer is evaluated before the outer AddComponent call, so the three parts are
        // on the root before the mediator joins them.
        Platform.Assets.Register(TemplateKey, () => new Template("Skeleton", root => root.AddComponent(new EnemyMediator
        {
            NavMeshAgent = root.AddComponent<NavMeshAgent>(),
            Body = root.AddComponent<SpriteRenderer>(),
            Animator = root.AddComponent<Animator>(),
        })));
        Platform.Assets.Register(TreeKey, () => new BehaviorTreeAsset());
        return config;
    }
}
