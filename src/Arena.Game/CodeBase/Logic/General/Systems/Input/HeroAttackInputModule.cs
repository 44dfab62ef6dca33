using Arena.Engine;
using Arena.Engine.Input;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Attack intent: true every step the HUD's attack button is held; in the editor also in the steps
/// of the frame the left mouse button went down. How often the hero strikes is its tree's business.
/// </summary>
public sealed class HeroAttackInputModule
{
    private readonly IHUDWindow _hudWindow;
    private readonly ReactiveProperty<bool> _isAttackInput = new(false);

    public HeroAttackInputModule(IHUDWindow hudWindow)
    {
        _hudWindow = hudWindow;
    }

    /// <summary>True in a step with attack input.</summary>
    public ReadOnlyReactiveProperty<bool> IsAttackInput => _isAttackInput;

    public void Tick()
    {
        _isAttackInput.Value = (Platform.IsEditor && Platform.Input.GetMouseButtonDown(MouseButton.Left))
            || _hudWindow.IsAttackButtonClicked.CurrentValue;
    }
}
