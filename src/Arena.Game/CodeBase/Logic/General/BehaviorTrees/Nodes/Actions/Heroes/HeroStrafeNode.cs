using System.Numerics;
using System.Text.Json.Serialization;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.Interfaces.Formulas;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;

/// <summary>
/// A dash of <c>_distance</c> along the last move direction, eased over <c>_duration</c>. The tick
/// that starts it fails, so a selector goes on to its next branch at once; then it runs until the
/// time is up and succeeds once. New strafe input is ignored while a dash runs.
/// </summary>
public sealed class HeroStrafeNode : ActionNode
{
    private const float MinDirectionLength = 0.00001f;

    // The strafe button recovers a little after the dash itself.
    private const float CallDownExtraSeconds = 1.2f;

    [JsonInclude]
    [NotNegative]
    [AtMost(DesignerValueLimits.Distance)]
    private float _distance;

    [JsonInclude]
    [Positive]
    [AtMost(DesignerValueLimits.Seconds)]
    private float _duration;

    private bool _isStrafe;
    private float _time;
    private Vector3 _endPosition;
    private Vector3 _velocity;

    public HeroStrafeNode()
    {
    }

    public HeroStrafeNode(float distance, float duration)
    {
        _distance = distance;
        _duration = duration;
    }

    public NavMeshAgent HeroNavMeshAgent { get; set; } = null!;

    public Transform HeroTransform { get; set; } = null!;

    public IHeroInputSystem HeroInputSystem { get; set; } = null!;

    public IInputFormulas InputFormulas { get; set; } = null!;

    public IHUDWindow HUDWindow { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var time = Platform.Time;
        if (_isStrafe)
        {
            if (time.Time < _time + _duration)
            {
                HeroNavMeshAgent.NextPosition = EngineMath.SmoothDamp(HeroTransform.Position, _endPosition, ref _velocity, _duration, time.DeltaTime);
                return BehaviorTreeNodeStatus.Running;
            }

            _isStrafe = false;
            return BehaviorTreeNodeStatus.Success;
        }

        if (!HeroInputSystem.StrafeInputActions.IsStrafeInput.CurrentValue)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var direction = InputFormulas.ConvertInputToDirection(HeroInputSystem.MoveInputActions.MoveInput);
        var length = direction.Length();
        direction = length > MinDirectionLength ? direction / length : Vector3.Zero;
        _endPosition = HeroTransform.Position + (direction * _distance);
        var hud = HUDWindow.References.Mediator;
        if (hud.IsAlive())
        {
            HeroCallDownIndicator.Restart(hud.StrafeCallDownIndicator, _duration + CallDownExtraSeconds);
        }

        _velocity = Vector3.Zero;
        _time = time.Time;
        _isStrafe = true;
        return BehaviorTreeNodeStatus.Failure;
    }
}
