/*
 * Creates scene objects with the components an actor needs and returns the mediator that refers to
 * them, ready to be passed to a Hero or Enemy. Tests create a GameTestHost before calling these
 * helpers.
 */
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Tests.Actors;

/// <summary>Builds actor objects the way their templates do: agent, body and animator on the root.</summary>
internal static class ActorObjects
{
    public static EnemyMediator Enemy(string name = "enemy")
    {
        var root = Platform.CreateObject(name);
        // The initializer runs before the outer AddComponent call, so agent, body and animator are
        // already on the root when the mediator is added with its references set.
        return root.AddComponent(new EnemyMediator
        {
            NavMeshAgent = root.AddComponent<NavMeshAgent>(),
            Body = root.AddComponent<SpriteRenderer>(),
            Animator = root.AddComponent<Animator>(),
        });
    }

    public static HeroMediator Hero(string name = "hero")
    {
        var root = Platform.CreateObject(name);
        // The center point is a child of the root, so it moves along with the hero.
        var center = Platform.CreateObject("center", root.Transform).Transform;
        return root.AddComponent(new HeroMediator
        {
            NavMeshAgent = root.AddComponent<NavMeshAgent>(),
            Body = root.AddComponent<SpriteRenderer>(),
            Animator = root.AddComponent<Animator>(),
            CenterPoint = center,
        });
    }

    public static Transform MainCamera(System.Numerics.Vector3 position)
    {
        var camera = Platform.CreateObject("camera").AddComponent(new Camera { IsMain = true });
        camera.Transform.Position = position;
        return camera.Transform;
    }
}
