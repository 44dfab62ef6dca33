using Arena.Engine.Animation;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;

namespace Arena.Content.World.Actors;

/// <summary>The scene parts every actor's mediator points at.</summary>
internal readonly record struct ActorParts(NavMeshAgent Agent, SpriteRenderer Body, Animator Animator);
