/*
 * Assembles the fight screen. The inherited generic SpawnAsync creates the template copy, then the
 * wave row and the boss health bar are built on parts of its mediator. HUDWindow.OpenAsync awaits
 * the result and keeps all three together.
 */
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Windows.HUD;

public sealed class HUDWindowFactory : BaseWindowFactory, IHUDWindowFactory
{
    private readonly IWavesDisplayElementFactory _wavesIndicatorElementFactory;
    private readonly IBossFightObserver _bossFightObserver;
    private readonly IBossHealthSlotElementFactory _bossHealthSlotElementFactory;
    private readonly IEnemyProvider _enemyProvider;

    public HUDWindowFactory(
        IAddressableService addressableService,
        IWindowParentProvider windowParentProvider,
        IBossFightObserver bossFightObserver,
        IEnemyProvider enemyProvider,
        IBossHealthSlotElementFactory bossHealthSlotElementFactory,
        IWavesDisplayElementFactory wavesIndicatorElementFactory)
        : base(addressableService, windowParentProvider)
    {
        _bossFightObserver = bossFightObserver;
        _enemyProvider = enemyProvider;
        _bossHealthSlotElementFactory = bossHealthSlotElementFactory;
        _wavesIndicatorElementFactory = wavesIndicatorElementFactory;
    }

    protected override string AddressableName => AddressableConstants.HUDWindow;

    public async Task<HUDWindowReferences> SpawnAsync()
    {
        // The base method returns null for a template without the mediator; throwing here lets
        // HUDWindow treat Mediator as set after a successful spawn.
        var mediator = await SpawnAsync<HUDWindowMediator>()
            ?? throw WindowRoot.MissingMediator(AddressableConstants.HUDWindow, nameof(HUDWindowMediator));

        // Both actions start ready.
        mediator.AttackCallDownIndicator.FillAmount = 1f;
        mediator.StrafeCallDownIndicator.FillAmount = 1f;

        // Waits until every marker is spawned. The row's first show starts inside this call,
        // before the boss bar exists.
        var wavesDisplayElement = await _wavesIndicatorElementFactory.SpawnAsync(
            mediator.WavesIndicatorCanvasGroup,
            mediator.WavesIndicatorParent);
        var bossHealthDisplayElement = new BossHealthDisplayElement(
            mediator.BossHealthCanvasGroup,
            mediator.BossHealthDisplayParent,
            _bossFightObserver,
            _enemyProvider,
            _bossHealthSlotElementFactory);
        // HUDWindow stores this only once it is returned, so its joystick properties give the
        // resting streams while the HUD is still being built.
        return new HUDWindowReferences(mediator, wavesDisplayElement, bossHealthDisplayElement);
    }
}
