using Arena.Engine;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Samples the HUD (and, in the editor, keyboard and mouse) once per physics step. The move module
/// ticks first so the strafe test sees this step's move input.
/// </summary>
public sealed class HeroInputSystem : IHeroInputSystem, IDisposable
{
    private readonly HeroMoveInputModule _moveInput;
    private readonly HeroStrafeInputModule _strafeInput;
    private readonly HeroAttackInputModule _attackInput;
    private readonly IDisposable _disposable;

    public HeroInputSystem(IHUDWindow hudWindow)
    {
        _moveInput = new HeroMoveInputModule(hudWindow);
        _strafeInput = new HeroStrafeInputModule(_moveInput, hudWindow);
        _attackInput = new HeroAttackInputModule(hudWindow);
        _disposable = Platform.EveryFixedUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    public HeroMoveInputModule MoveInputActions => _moveInput;

    public HeroStrafeInputModule StrafeInputActions => _strafeInput;

    public HeroAttackInputModule AttackInputActions => _attackInput;

    public void Dispose()
    {
        _disposable.Dispose();
        _attackInput.Dispose();
    }

    private void Tick()
    {
        _moveInput.Tick();
        _strafeInput.Tick();
        _attackInput.Tick();
    }
}
