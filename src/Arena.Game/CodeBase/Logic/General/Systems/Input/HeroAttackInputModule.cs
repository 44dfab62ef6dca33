using Arena.Engine;
using Arena.Engine.Input;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Attack intent: true every step the HUD's attack button is held, and in the steps of one frame
/// for each press of it, however short; in the editor also for each left click. How often the hero
/// strikes is its tree's business.
/// </summary>
public sealed class HeroAttackInputModule : IDisposable
{
    private readonly IHUDWindow _hudWindow;
    private readonly ReactiveProperty<bool> _isAttackInput = new(false);

    // Presses are counted rather than read as "held now": at a high frame rate most frames run no
    // physics step, and a click quicker than a frame is down and up again before the next step.
    private readonly StepPressLatch _clicks;
    private readonly StepPressLatch _buttonPresses;
    private readonly IDisposable _buttonSubscription;
    private long _buttonPressCount;

    public HeroAttackInputModule(IHUDWindow hudWindow)
    {
        _hudWindow = hudWindow;
        _clicks = new StepPressLatch(Platform.Input.GetMouseButtonPressCount(MouseButton.Left));
        _buttonSubscription = hudWindow.IsAttackButtonClicked.Subscribe(this, static (held, self) => self._buttonPressCount += held ? 1 : 0);
        _buttonPresses = new StepPressLatch(_buttonPressCount);
    }

    /// <summary>True in a step with attack input.</summary>
    public ReadOnlyReactiveProperty<bool> IsAttackInput => _isAttackInput;

    public void Tick()
    {
        var frame = Platform.Time.FrameCount;
        var clicked = Platform.IsEditor && _clicks.Take(Platform.Input.GetMouseButtonPressCount(MouseButton.Left), frame);

        // Taken even while held, so a long press does not leave a strike behind for after its release.
        var pressed = _buttonPresses.Take(_buttonPressCount, frame);
        _isAttackInput.Value = clicked || pressed || _hudWindow.IsAttackButtonClicked.CurrentValue;
    }

    /// <summary>Stops counting the attack button's presses.</summary>
    public void Dispose() => _buttonSubscription.Dispose();
}
