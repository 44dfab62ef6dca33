using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Windows.Defeat;

/// <summary>The end-of-fight screen after a defeat; its reload button loads the main scene anew.</summary>
public sealed class DefeatWindow : BaseWindow, IDefeatWindow
{
    private readonly IDefeatWindowFactory _defeatWindowFactory;
    private readonly ISceneService _sceneService;
    private DefeatWindowMediator? _mediator;

    public DefeatWindow(IWindowService windowService, IDefeatWindowFactory defeatWindowFactory, ISceneService sceneService)
        : base(windowService)
    {
        _defeatWindowFactory = defeatWindowFactory;
        _sceneService = sceneService;
    }

    public override async Task OpenAsync()
    {
        _mediator = await _defeatWindowFactory.SpawnAsync()
            ?? throw WindowRoot.MissingMediator(AddressableConstants.DefeatWindow, nameof(DefeatWindowMediator));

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
