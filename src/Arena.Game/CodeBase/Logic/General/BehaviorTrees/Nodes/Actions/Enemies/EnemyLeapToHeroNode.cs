using System.Numerics;
using System.Text.Json.Serialization;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>
/// Leaps <c>_distance</c> along the direction the last leap warning wrote into the shared parameters,
/// easing over <c>_duration</c>; the first tick of the leap that comes within reach of the hero costs
/// the hero 1 health, once per leap.
/// </summary>
public sealed class EnemyLeapToHeroNode : ActionNode
{
    private const float HitDistance = 1.2f;
    private const int HitDamage = 1;

    [JsonInclude]
    [NotNegative]
    [AtMost(DesignerValueLimits.Distance)]
    private float _distance;

    [JsonInclude]
    [Positive]
    [AtMost(DesignerValueLimits.Seconds)]
    private float _duration;

    private bool _isRunning;
    private bool _isDealDamage;
    private float _leapTime;
    private Vector3 _velocity;
    private Vector3 _endPosition;

    public EnemyLeapToHeroNode()
    {
    }

    public EnemyLeapToHeroNode(float distance, float duration)
    {
        _distance = distance;
        _duration = duration;
    }

    public NavMeshAgent EnemyNavMeshAgent { get; set; } = null!;

    public Transform HeroTransform { get; set; } = null!;

    public HealthContainer HeroHealth { get; set; } = null!;

    public Transform EnemyTransform { get; set; } = null!;

    /// <summary>The hero's parameters, shared by every enemy tree: their direction is the last warning's.</summary>
    public ActorParameters ActorParameters { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var time = Platform.Time;
        if (!_isRunning)
        {
            _endPosition = EnemyTransform.Position + (ActorParameters.Direction * _distance);
            _velocity = Vector3.Zero;
            _leapTime = time.Time;
            _isRunning = true;
        }

        // The leap stays started: ticked again later it carries on or ends at once.
        if (!HeroTransform.IsAlive())
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        if (time.Time - _leapTime < _duration)
        {
            EnemyNavMeshAgent.NextPosition = EngineMath.SmoothDamp(EnemyTransform.Position, _endPosition, ref _velocity, _duration, time.DeltaTime);

            // Measured after this tick's step, so the blow lands where the leap has taken the enemy.
            if (!_isDealDamage && Vector3.Distance(EnemyTransform.Position, HeroTransform.Position) < HitDistance)
            {
                HeroHealth.TakeHealth(HitDamage);
                _isDealDamage = true;
            }

            return BehaviorTreeNodeStatus.Running;
        }

        _isRunning = false;
        _isDealDamage = false;
        return BehaviorTreeNodeStatus.Success;
    }
}
