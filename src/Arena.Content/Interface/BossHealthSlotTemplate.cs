/*
 * Defines the template for one slot of the boss bar, whose Build callback gives a root two
 * stretched pictures and the mediator that holds them.
 */
using Arena.Content.Interface.Art;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Elements.BossHealth;

namespace Arena.Content.Interface;

/// <summary>One point of Ozzarn's health: a violet cell over the dark socket it leaves when lost.</summary>
internal sealed class BossHealthSlotTemplate
{
    private readonly InterfaceArt _art;

    public BossHealthSlotTemplate(InterfaceArt art)
    {
        _art = art;
        Template = new Template(AddressableConstants.BossHealthSlot_Element, Build);
    }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        var hud = _art.Hud;
        // The root carries the size because both pictures stretch to it, and RowLayout reads its
        // width to space the slots.
        root.AddComponent(new RectTransform { SizeDelta = UiElements.SizeOf(hud.BossSlotBack, PixelScales.TopBar) });
        // Initialisers run in written order, so Back is added before Front and the cell lies over
        // its socket.
        root.AddComponent(new BossHealthSlotElementMediator
        {
            BackImage = UiElements.Picture(UiElements.Stretch(root.Transform, "Back"), hud.BossSlotBack),
            FrontImage = UiElements.Picture(UiElements.Stretch(root.Transform, "Front"), hud.BossSlotFront),
        });
    }
}
