using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Actors;

/// <summary>
/// Gives an actor's root its walking agent, a body sprite standing on the root's origin (every
/// frame's pivot is at the feet) and an animator holding the actor's clips.
/// </summary>
internal static class ActorRig
{
    public static ActorParts Build(SceneObject root, AnimationSet frames)
    {
        var agent = root.AddComponent(new NavMeshAgent());
        var bodyObject = Platform.CreateObject("Body", root.Transform);
        var body = bodyObject.AddComponent(new SpriteRenderer { Sprite = frames.FirstFrame });
        var animator = root.AddComponent(new Animator { Renderer = body });
        frames.AddTo(animator);
        return new ActorParts(agent, body, animator);
    }
}
