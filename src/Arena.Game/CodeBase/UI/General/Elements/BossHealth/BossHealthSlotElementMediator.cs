using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Game.UI.General.Elements.BossHealth;

/// <summary>
/// On the root object of the "BossHealthSlot_Element" template. The template sets both images:
/// the front shows a health point the boss still has and is cleared (white, alpha 0) when it is
/// lost, uncovering the back. The slots' arrangement comes from the HUD's boss-health parent.
/// </summary>
public sealed class BossHealthSlotElementMediator : Component
{
    private readonly Image _frontImage = null!;
    private readonly Image _backImage = null!;

    public required Image FrontImage
    {
        get => _frontImage;
        init => _frontImage = value;
    }

    public required Image BackImage
    {
        get => _backImage;
        init => _backImage = value;
    }
}
