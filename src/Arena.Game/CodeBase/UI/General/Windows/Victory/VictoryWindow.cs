using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.Victory;

/// <summary>The end-of-fight screen after a victory; its reload button loads the main scene anew.</summary>
public sealed class VictoryWindow : TemplateWindow<VictoryWindowMediator>, IVictoryWindow
{
    private readonly IVictoryWindowFactory _victoryWindowFactory;
    private readonly ISceneService _sceneService;

    public VictoryWindow(IWindowService windowService, IVictoryWindowFactory victoryWindowFactory, ISceneService sceneService)
        : base(windowService, AddressableConstants.VictoryWindow)
    {
        _victoryWindowFactory = victoryWindowFactory;
        _sceneService = sceneService;
    }

    protected override Task<VictoryWindowMediator?> SpawnMediatorAsync() => _victoryWindowFactory.SpawnAsync();

    // The button's stream completes when the copy is destroyed, which ends this subscription.
    protected override void OnOpened(VictoryWindowMediator mediator) =>
        mediator.ReloadButton.Clicked.Subscribe(_ => OnReloadButtonClicked());

    private void OnReloadButtonClicked() => _sceneService.Load(ScenesConstants.MainSceneName);
}
