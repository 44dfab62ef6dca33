using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.Start;

/// <summary>The first screen; every press of its play button raises <see cref="OnPlayButtonClick"/>.</summary>
public sealed class StartWindow : BaseWindow, IStartWindow
{
    private readonly IStartWindowFactory _startWindowFactory;
    private StartWindowMediator? _mediator;

    public StartWindow(IWindowService windowService, IStartWindowFactory startWindowFactory)
        : base(windowService)
    {
        _startWindowFactory = startWindowFactory;
    }

    public event Action? OnPlayButtonClick;

    public override async Task OpenAsync()
    {
        _mediator = await _startWindowFactory.SpawnAsync()
            ?? throw WindowRoot.MissingMediator(AddressableConstants.StartWindow, nameof(StartWindowMediator));

        // The button's stream completes when the copy is destroyed, which ends this subscription.
        _mediator.PlayButton.Clicked.Subscribe(_ => OnPlayButtonClickAction());
    }

    public override Task ShowAsync()
    {
        WindowRoot.SetActive(_mediator, true);
        return Task.CompletedTask;
    }

    public override Task HideAsync()
    {
        WindowRoot.SetActive(_mediator, false);
        return Task.CompletedTask;
    }

    public override Task CloseAsync()
    {
        WindowRoot.Destroy(_mediator);
        return Task.CompletedTask;
    }

    private void OnPlayButtonClickAction() => OnPlayButtonClick?.Invoke();
}
