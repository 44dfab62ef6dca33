using Arena.Content.Sprites;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Content.World.Actors;

/// <summary>
/// One template per enemy kind, each an agent with the kind's frames and an enemy mediator. The
/// kinds' configuration assets name them by <see cref="KeyOf"/>.
/// </summary>
internal sealed class EnemyTemplates
{
    private readonly Dictionary<EnemyType, Template> _templates = new();

    public EnemyTemplates(SpriteLibrary sprites)
    {
        Add(EnemyType.Skeleton_v1, sprites.Skeletons[0]);
        Add(EnemyType.Skeleton_v2, sprites.Skeletons[1]);
        Add(EnemyType.Skeleton_v3, sprites.Skeletons[2]);
        Add(EnemyType.Skeleton_v4, sprites.Skeletons[3]);
        Add(EnemyType.Skeleton_v5, sprites.Skeletons[4]);
        Add(EnemyType.Boss_Ozzarn, sprites.Boss);
        Add(EnemyType.Mucus_Ozzarn, sprites.Mucus);
        Add(EnemyType.Tentacle_Ozzarn, sprites.Tentacle);
    }

    /// <summary>The catalogue key of a kind's template, e.g. "Skeleton_v1_Template".</summary>
    public static string KeyOf(EnemyType type) => type + "_Template";

    /// <summary>The key of every kind's template.</summary>
    public static string[] Keys() => Array.ConvertAll(Enum.GetValues<EnemyType>(), KeyOf);

    public void RegisterWith(AssetCatalogue catalogue)
    {
        foreach (var (type, template) in _templates)
        {
            catalogue.Register(KeyOf(type), () => template);
        }
    }

    private static void Build(SceneObject root, AnimationSet frames)
    {
        var parts = ActorRig.Build(root, frames);
        root.AddComponent(new EnemyMediator { NavMeshAgent = parts.Agent, Body = parts.Body, Animator = parts.Animator });
    }

    private void Add(EnemyType type, AnimationSet frames) =>
        _templates.Add(type, new Template(type.ToString(), root => Build(root, frames)));
}
