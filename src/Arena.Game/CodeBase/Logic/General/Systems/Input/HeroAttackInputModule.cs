using Arena.Engine;
using Arena.Engine.Input;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Attack intent: true every step the HUD's attack button is held; in the editor also in the steps
/// of one frame for each left click. How often the hero strikes is its tree's business.
/// </summary>
public sealed class HeroAttackInputModule
{
    private readonly IHUDWindow _hudWindow;
    private readonly ReactiveProperty<bool> _isAttackInput = new(false);

    // Clicks are counted rather than read as "went down this frame": at a high frame rate most
    // frames run no physics step, and a click in one of them would never be seen.
    private long _clicksSeen;
    private long _clickFrame = -1;

    public HeroAttackInputModule(IHUDWindow hudWindow)
    {
        _hudWindow = hudWindow;
        _clicksSeen = Platform.Input.GetMouseButtonPressCount(MouseButton.Left);
    }

    /// <summary>True in a step with attack input.</summary>
    public ReadOnlyReactiveProperty<bool> IsAttackInput => _isAttackInput;

    public void Tick()
    {
        _isAttackInput.Value = (Platform.IsEditor && TakeClick()) || _hudWindow.IsAttackButtonClicked.CurrentValue;
    }

    // One click per frame that steps: every step of that frame sees it, as the tree reads only the
    // last step of a frame; a second click waits for the next frame that steps.
    private bool TakeClick()
    {
        var frame = Platform.Time.FrameCount;
        if (frame != _clickFrame && Platform.Input.GetMouseButtonPressCount(MouseButton.Left) != _clicksSeen)
        {
            _clicksSeen++;
            _clickFrame = frame;
        }

        return frame == _clickFrame;
    }
}
