using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.Victory;

/// <summary>The end-of-fight screen after a victory; its reload button loads the main scene anew.</summary>
public sealed class VictoryWindow : BaseWindow, IVictoryWindow
{
    private readonly IVictoryWindowFactory _victoryWindowFactory;
    private readonly ISceneService _sceneService;
    private VictoryWindowMediator? _mediator;

    public VictoryWindow(IWindowService windowService, IVictoryWindowFactory victoryWindowFactory, ISceneService sceneService)
        : base(windowService)
    {
        _victoryWindowFactory = victoryWindowFactory;
        _sceneService = sceneService;
    }

    public override async Task OpenAsync()
    {
        _mediator = await _victoryWindowFactory.SpawnAsync()
            ?? throw WindowRoot.MissingMediator(AddressableConstants.VictoryWindow, nameof(VictoryWindowMediator));

        // The button's stream completes when the copy is destroyed, which ends this subscription.
        _mediator.ReloadButton.Clicked.Subscribe(_ => OnReloadButtonClicked());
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

    private void OnReloadButtonClicked() => _sceneService.Load(ScenesConstants.MainSceneName);
}
