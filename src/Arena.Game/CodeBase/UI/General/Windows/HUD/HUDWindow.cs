using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.HUD;

/// <summary>
/// The fight screen and the hero's touch input: whether it is open, whether the attack and strafe
/// buttons are held, the joystick of its spawned copy, and that copy's parts.
/// </summary>
public sealed class HUDWindow : BaseWindow, IHUDWindow, IDisposable
{
    private readonly IHUDWindowFactory _hudWindowFactory;
    private readonly ReactiveProperty<bool> _isOpened;
    private readonly ReactiveProperty<bool> _isAttackButtonClicked;
    private readonly ReactiveProperty<bool> _isStrafeButtonClicked;

    // Handed out while there is no joystick yet: a stick at rest.
    private readonly ReactiveProperty<Vector2> _restingJoystickInput = new(Vector2.Zero);
    private readonly ReactiveProperty<bool> _restingJoystickPressed = new(false);

    public HUDWindow(IWindowService windowService, IHUDWindowFactory hudWindowFactory)
        : base(windowService)
    {
        _hudWindowFactory = hudWindowFactory;
        _isOpened = new ReactiveProperty<bool>(false);
        _isAttackButtonClicked = new ReactiveProperty<bool>(false);
        _isStrafeButtonClicked = new ReactiveProperty<bool>(false);
    }

    public ReadOnlyReactiveProperty<bool> IsOpened => _isOpened;

    public ReadOnlyReactiveProperty<bool> IsAttackButtonClicked => _isAttackButtonClicked;

    public ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked => _isStrafeButtonClicked;

    /// <summary>The spawned joystick's own deflection; a stick at rest before the HUD has been opened.</summary>
    public ReadOnlyReactiveProperty<Vector2> JoystickInput =>
        References.Mediator is { } mediator ? mediator.Joystick.Input : _restingJoystickInput;

    /// <summary>The spawned joystick's own pressed state; false before the HUD has been opened.</summary>
    public ReadOnlyReactiveProperty<bool> JoystickPressed =>
        References.Mediator is { } mediator ? mediator.Joystick.IsPressed : _restingJoystickPressed;

    public HUDWindowReferences References { get; private set; }

    public override async Task OpenAsync()
    {
        References = await _hudWindowFactory.SpawnAsync();
        var mediator = References.Mediator!;

        // Not kept: the buttons' streams complete when the copy is destroyed, which ends these.
        Follow(mediator.AttackButton, _isAttackButtonClicked);
        Follow(mediator.StrafeButton, _isStrafeButtonClicked);
        _isOpened.Value = true;
    }

    public override Task ShowAsync()
    {
        WindowRoot.SetActive(References.Mediator, true);
        return Task.CompletedTask;
    }

    public override Task HideAsync()
    {
        WindowRoot.SetActive(References.Mediator, false);
        return Task.CompletedTask;
    }

    public override Task CloseAsync()
    {
        WindowRoot.Destroy(References.Mediator);
        return Task.CompletedTask;
    }

    public void Dispose()
    {
        _isOpened.Dispose();
        _isAttackButtonClicked.Dispose();
        _isStrafeButtonClicked.Dispose();
        _restingJoystickInput.Dispose();
        _restingJoystickPressed.Dispose();
        if (References.Mediator.IsAlive())
        {
            References.WavesDisplayElement?.Dispose();
            References.BossHealthDisplayElement?.Dispose();
        }
    }

    private static void Follow(Button button, ReactiveProperty<bool> isHeld)
    {
        button.PointerDown.Subscribe(isHeld, static (_, held) => held.Value = true);
        button.PointerUp.Subscribe(isHeld, static (_, held) => held.Value = false);
    }
}
