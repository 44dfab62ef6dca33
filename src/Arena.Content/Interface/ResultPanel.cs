using System.Numerics;
using Arena.Content.Interface.Art;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Content.Interface;

/// <summary>
/// What the victory and defeat windows share: a dimmed screen that takes every touch, a framed
/// panel in the middle with the outcome's ribbon, the hero as the fight left them, a line of words,
/// and the button that starts again.
/// </summary>
internal static class ResultPanel
{
    private const float HeroScale = 3f;

    public static Button Build(InterfaceArt art, SceneObject root, Sprite panelSprite, Sprite title, Sprite hero, string line)
    {
        UiElements.Canvas(root, InterfaceSortOrders.Result);

        // The window is modal: the dimmed screen stops touches from reaching the arena behind it.
        UiElements.Picture(UiElements.Stretch(root.Transform, "Backdrop"), art.ResultBackdrop, hit: true);

        var panel = UiElements.Place(root.Transform, "Panel", Anchors.Centre, Vector2.Zero, UiElements.SizeOf(panelSprite, PixelScales.Window));
        UiElements.Picture(panel, panelSprite);
        UiElements.Picture(UiElements.Place(panel.Transform, "Title", Anchors.TopCentre, new Vector2(0f, 48f), UiElements.SizeOf(title, PixelScales.Window)), title);
        UiElements.Picture(UiElements.Place(panel.Transform, "Hero", Anchors.TopCentre, new Vector2(0f, 128f), UiElements.SizeOf(hero, HeroScale)), hero);
        var words = UiElements.Place(panel.Transform, "Line", Anchors.TopCentre, new Vector2(0f, 268f), new Vector2(600f, 24f));
        UiElements.Caption(words, line, 20f, TextColours.Parchment);

        var reload = UiElements.Place(panel.Transform, "Reload Button", Anchors.BottomCentre, new Vector2(0f, -40f), UiElements.SizeOf(art.Windows.ReloadButton, PixelScales.Window));
        UiElements.Picture(reload, art.Windows.ReloadButton, hit: true);
        return reload.SceneObject.AddComponent<Button>();
    }
}
