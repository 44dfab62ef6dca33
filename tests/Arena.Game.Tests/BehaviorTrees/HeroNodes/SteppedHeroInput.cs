using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

/// <summary>The hero input modules over a HUD, sampled when the test says (in the game, each physics step).</summary>
internal sealed class SteppedHeroInput : IHeroInputSystem
{
    public SteppedHeroInput(HeroHud hud)
    {
        MoveInputActions = new HeroMoveInputModule(hud);
        StrafeInputActions = new HeroStrafeInputModule(MoveInputActions, hud);
        AttackInputActions = new HeroAttackInputModule(hud);
    }

    public HeroMoveInputModule MoveInputActions { get; }

    public HeroStrafeInputModule StrafeInputActions { get; }

    public HeroAttackInputModule AttackInputActions { get; }

    public void Sample()
    {
        MoveInputActions.Tick();
        StrafeInputActions.Tick();
        AttackInputActions.Tick();
    }
}
