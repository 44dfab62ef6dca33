using System.Numerics;
using Arena.Game.Logic.Interfaces.Formulas;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras;

/// <summary>
/// Turns swipes into camera rotation once the fight has begun. Swipes over the UI or while the
/// joystick is held are not the camera's.
/// </summary>
public sealed class CameraInputSystem : ICameraInputSystem, IDisposable
{
    private readonly int _sensivityVertical = 8;
    private readonly int _sensivityHorizontal = 25;
    private readonly IInputService _inputService;
    private readonly IClickFormulas _clickFormulas;
    private readonly IDisposable _disposable;
    private readonly IHUDWindow _hudWindow;
    private readonly Action<Vector3> _onClickUp;
    private readonly Action<Vector3, Vector3> _onSwipe;

    public CameraInputSystem(
        IInputService inputService,
        IClickFormulas clickFormulas,
        IMainSceneFightObserver fightObserver,
        IHUDWindow hudWindow)
    {
        _hudWindow = hudWindow;
        _clickFormulas = clickFormulas;
        _inputService = inputService;
        _onClickUp = OnClickUp;
        _onSwipe = OnSwipe;
        IsRotate = new ReactiveProperty<bool>(false);
        _disposable = fightObserver.IsFight.Subscribe(this, static (isFight, self) => self.OnFightValueChanged(isFight));
    }

    public event Action<Vector3>? OnRotate;

    public ReactiveProperty<bool> IsRotate { get; }

    public void Dispose()
    {
        _disposable.Dispose();
        _inputService.OnClickUp -= _onClickUp;
        _inputService.OnSwipe -= _onSwipe;
    }

    private void OnFightValueChanged(bool isFight)
    {
        if (isFight)
        {
            _inputService.OnClickUp += _onClickUp;
            _inputService.OnSwipe += _onSwipe;
        }
    }

    private void OnSwipe(Vector3 clickPosition, Vector3 swipeDirection)
    {
        // The stick is asked first: while it is held, as most of a fight, no UI raycast is needed.
        if (_hudWindow.JoystickPressed.CurrentValue || _clickFormulas.HasUI(clickPosition))
        {
            return;
        }

        IsRotate.Value = true;

        // Read after the flag: an orbital state that subscribed just now gets this swipe too.
        OnRotate?.Invoke(new Vector3(
            swipeDirection.X * _sensivityHorizontal,
            swipeDirection.Y * _sensivityVertical,
            swipeDirection.Z));
    }

    private void OnClickUp(Vector3 clickPosition) => IsRotate.Value = false;
}
