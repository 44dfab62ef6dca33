using Arena.Game.Logic.General.Systems.Input;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>The hero's move, strafe and attack intent, as of the latest physics step.</summary>
public interface IHeroInputSystem
{
    HeroMoveInputModule MoveInputActions { get; }

    HeroStrafeInputModule StrafeInputActions { get; }

    HeroAttackInputModule AttackInputActions { get; }
}
