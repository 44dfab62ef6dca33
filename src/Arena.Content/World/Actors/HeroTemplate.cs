using System.Numerics;
using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Content.World.Actors;

/// <summary>The hero: the knight's frames on a walking agent, with the point the camera follows.</summary>
internal sealed class HeroTemplate
{
    // About the knight's chest: the camera frames the hero around it.
    private static readonly Vector3 CenterPointPosition = new(0f, 0.9f, 0f);

    private readonly Template _template;

    public HeroTemplate(SpriteLibrary sprites)
    {
        var frames = sprites.Hero;
        _template = new Template(AddressableConstants.Hero, root => Build(root, frames));
    }

    public void RegisterWith(AssetCatalogue catalogue) => catalogue.Register(AddressableConstants.Hero, () => _template);

    private static void Build(SceneObject root, AnimationSet frames)
    {
        var parts = ActorRig.Build(root, frames);
        var centerPoint = Platform.CreateObject("CenterPoint", root.Transform);
        centerPoint.Transform.LocalPosition = CenterPointPosition;
        root.AddComponent(new HeroMediator
        {
            NavMeshAgent = parts.Agent,
            Body = parts.Body,
            Animator = parts.Animator,
            CenterPoint = centerPoint.Transform,
        });
    }
}
