using System.Text.Json;
using System.Text.Json.Serialization;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;

namespace Arena.Game.Data.Static;

/// <summary>
/// One enemy kind's settings asset: its health, template and behaviour tree. A stored config with a
/// health below 1 or an empty reference is refused at load, naming the field.
/// </summary>
public sealed class EnemyConfig : IJsonOnDeserialized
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

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Health 0 would have the enemy removed inside its own spawn; a negative one breaks its health bar.
        if (_health < 1)
        {
            throw new JsonException($"\"{nameof(_health)}\" is {_health}; an enemy needs a health of 1 or more.");
        }

        if (!_templateReference.IsSet)
        {
            throw new JsonException($"\"{nameof(_templateReference)}\" is empty; it must name the enemy's template.");
        }

        if (!_behaviorTreeReference.IsSet)
        {
            throw new JsonException($"\"{nameof(_behaviorTreeReference)}\" is empty; it must name the enemy's behaviour tree.");
        }
    }
}
