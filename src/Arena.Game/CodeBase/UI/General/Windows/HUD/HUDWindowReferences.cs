using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.General.Elements.Waves;

namespace Arena.Game.UI.General.Windows.HUD;

/// <summary>The parts of a spawned HUD; the default value, before the HUD is opened, has none.</summary>
public readonly struct HUDWindowReferences
{
    public readonly HUDWindowMediator? Mediator;
    public readonly WavesDisplayElement? WavesDisplayElement;
    public readonly BossHealthDisplayElement? BossHealthDisplayElement;

    public HUDWindowReferences(
        HUDWindowMediator mediator,
        WavesDisplayElement wavesIndicatorElement,
        BossHealthDisplayElement bossHealthDisplayElement)
    {
        Mediator = mediator;
        WavesDisplayElement = wavesIndicatorElement;
        BossHealthDisplayElement = bossHealthDisplayElement;
    }
}
