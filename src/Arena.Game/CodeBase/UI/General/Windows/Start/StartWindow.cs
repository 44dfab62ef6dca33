using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.Start;

/// <summary>The first screen; every press of its play button raises <see cref="OnPlayButtonClick"/>.</summary>
public sealed class StartWindow : TemplateWindow<StartWindowMediator>, IStartWindow
{
    private readonly IStartWindowFactory _startWindowFactory;

    public StartWindow(IWindowService windowService, IStartWindowFactory startWindowFactory)
        : base(windowService, AddressableConstants.StartWindow)
    {
        _startWindowFactory = startWindowFactory;
    }

    public event Action? OnPlayButtonClick;

    protected override Task<StartWindowMediator?> SpawnMediatorAsync() => _startWindowFactory.SpawnAsync();

    // The button's stream completes when the copy is destroyed, which ends this subscription.
    protected override void OnOpened(StartWindowMediator mediator) =>
        mediator.PlayButton.Clicked.Subscribe(_ => OnPlayButtonClickAction());

    private void OnPlayButtonClickAction() => OnPlayButtonClick?.Invoke();
}
