using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.Defeat;

/// <summary>The end-of-fight screen after a defeat; its reload button loads the main scene anew.</summary>
public sealed class DefeatWindow : TemplateWindow<DefeatWindowMediator>, IDefeatWindow
{
    private readonly IDefeatWindowFactory _defeatWindowFactory;
    private readonly ISceneService _sceneService;

    public DefeatWindow(IWindowService windowService, IDefeatWindowFactory defeatWindowFactory, ISceneService sceneService)
        : base(windowService, AddressableConstants.DefeatWindow)
    {
        _defeatWindowFactory = defeatWindowFactory;
        _sceneService = sceneService;
    }

    protected override Task<DefeatWindowMediator?> SpawnMediatorAsync() => _defeatWindowFactory.SpawnAsync();

    // The button's stream completes when the copy is destroyed, which ends this subscription.
    protected override void OnOpened(DefeatWindowMediator mediator) =>
        mediator.ReloadButton.Clicked.Subscribe(_ => OnReloadButtonClicked());

    private void OnReloadButtonClicked() => _sceneService.Load(ScenesConstants.MainSceneName);
}
