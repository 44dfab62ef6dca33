using System.Text.Json.Serialization;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;

namespace Arena.Game.Data.Static;

/// <summary>One enemy kind's settings asset: its health, template and behaviour tree.</summary>
public sealed class EnemyConfig
{
    [JsonInclude]
    private int _health;

    [JsonInclude]
    private AssetReference<Template> _templateReference;

    [JsonInclude]
    private AssetReference<BehaviorTreeAsset> _behaviorTreeReference;

    public EnemyConfig()
    {
    }

    public EnemyConfig(int health, AssetReference<Template> templateReference, AssetReference<BehaviorTreeAsset> behaviorTreeReference)
    {
        _health = health;
        _templateReference = templateReference;
        _behaviorTreeReference = behaviorTreeReference;
    }

    /// <summary>The enemy's maximum and starting health; it also picks the size of its health bar.</summary>
    public int Health => _health;

    /// <summary>The template whose root carries the enemy's mediator.</summary>
    public AssetReference<Template> TemplateReference => _templateReference;

    public AssetReference<BehaviorTreeAsset> BehaviorTreeReference => _behaviorTreeReference;
}
