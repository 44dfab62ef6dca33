using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General.Elements;

namespace Arena.Game.UI.General.Windows.HUD;

/// <summary>
/// On the root object of the "HUDWindow" template, which brings its own canvas. The template sets all
/// nine references; the code tests none of them:
/// <list type="bullet">
/// <item><see cref="Joystick"/>: the on-screen stick, with a graphic to be pressed;</item>
/// <item><see cref="AttackButton"/>, <see cref="StrafeButton"/>: buttons, each with a graphic; only their pointer-down and pointer-up are used;</item>
/// <item><see cref="AttackCallDownIndicator"/>, <see cref="StrafeCallDownIndicator"/>: images whose fill amount runs 0 to 1 while the action recovers (set to 1 when the HUD is built);</item>
/// <item><see cref="WavesIndicatorParent"/>: where the wave markers are spawned, in wave order, laying them out in a row;</item>
/// <item><see cref="WavesIndicatorCanvasGroup"/>: a canvas group above the markers; its alpha fades the row;</item>
/// <item><see cref="BossHealthDisplayParent"/>: where the boss bar's slots are spawned, laying them out in a bar;</item>
/// <item><see cref="BossHealthCanvasGroup"/>: a canvas group above the slots; its alpha fades the bar (0 when the HUD is built).</item>
/// </list>
/// </summary>
public sealed class HUDWindowMediator : Component
{
    private readonly JoystickWrapper _joystick = null!;
    private readonly Button _attackButton = null!;
    private readonly Image _attackCallDownIndicator = null!;
    private readonly Button _strafeButton = null!;
    private readonly Image _strafeCallDownIndicator = null!;
    private readonly Transform _wavesIndicatorParent = null!;
    private readonly CanvasGroup _wavesIndicatorCanvasGroup = null!;
    private readonly CanvasGroup _bossHealthCanvasGroup = null!;
    private readonly Transform _bossHealthDisplayParent = null!;

    public required JoystickWrapper Joystick
    {
        get => _joystick;
        init => _joystick = value;
    }

    public required Button AttackButton
    {
        get => _attackButton;
        init => _attackButton = value;
    }

    public required Image AttackCallDownIndicator
    {
        get => _attackCallDownIndicator;
        init => _attackCallDownIndicator = value;
    }

    public required Button StrafeButton
    {
        get => _strafeButton;
        init => _strafeButton = value;
    }

    public required Image StrafeCallDownIndicator
    {
        get => _strafeCallDownIndicator;
        init => _strafeCallDownIndicator = value;
    }

    public required Transform WavesIndicatorParent
    {
        get => _wavesIndicatorParent;
        init => _wavesIndicatorParent = value;
    }

    public required CanvasGroup WavesIndicatorCanvasGroup
    {
        get => _wavesIndicatorCanvasGroup;
        init => _wavesIndicatorCanvasGroup = value;
    }

    public required CanvasGroup BossHealthCanvasGroup
    {
        get => _bossHealthCanvasGroup;
        init => _bossHealthCanvasGroup = value;
    }

    public required Transform BossHealthDisplayParent
    {
        get => _bossHealthDisplayParent;
        init => _bossHealthDisplayParent = value;
    }
}
