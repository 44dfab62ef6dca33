using Arena.Engine.Animation;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Mediators;

/// <summary>
/// The scene side of an actor, on the root of its template. A subclass only adds references its
/// template fills in; no mediator holds behaviour or is written by game code.
/// </summary>
public class ActorMediator : Component
{
    private readonly NavMeshAgent _navMeshAgent = null!;
    private readonly SpriteRenderer _body = null!;
    private readonly Animator _animator = null!;

    public required NavMeshAgent NavMeshAgent
    {
        get => _navMeshAgent;
        init => _navMeshAgent = value;
    }

    /// <summary>The sprite renderer that draws the body.</summary>
    public required SpriteRenderer Body
    {
        get => _body;
        init => _body = value;
    }

    public required Animator Animator
    {
        get => _animator;
        init => _animator = value;
    }
}
