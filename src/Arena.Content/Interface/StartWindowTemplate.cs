/*
 * Builds the title screen under a root object. The constructor wraps Build in a Template
 * registered under the start window's key, and Build lays out the canvas, backdrop, panel, texts
 * and figures with UiElements. It ends by handing the play button to a StartWindowMediator on the
 * root, which is this code's only link to the game's logic.
 */
using System.Numerics;
using Arena.Content.Interface.Art;
using Arena.Content.Sprites;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Content.Interface;

/// <summary>The title screen: a panel with the game's ribbon, a few words on the fight and how to play, and the play button.</summary>
internal sealed class StartWindowTemplate
{
    /// <summary>
    /// Multiplies a frame's pixel size, so a 40-pixel-wide sprite would cover 120 units; a whole
    /// number keeps the art's pixels even.
    /// </summary>
    private const float FigureScale = 3f;

    private readonly InterfaceArt _art;

    public StartWindowTemplate(InterfaceArt art)
    {
        // Set before the template is made, because Build reads the art through this field.
        _art = art;
        Template = new Template(AddressableConstants.StartWindow, Build);
    }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        UiElements.Canvas(root, InterfaceSortOrders.Start);
        UiElements.Picture(UiElements.Stretch(root.Transform, "Backdrop"), _art.StartBackdrop);

        var windows = _art.Windows;
        var panel = UiElements.Place(root.Transform, "Panel", Anchors.Centre, Vector2.Zero, UiElements.SizeOf(windows.StartPanel, PixelScales.Window));
        UiElements.Picture(panel, windows.StartPanel);
        UiElements.Picture(UiElements.Place(panel.Transform, "Title", Anchors.TopCentre, new Vector2(0f, 48f), UiElements.SizeOf(windows.StartTitle, PixelScales.Window)), windows.StartTitle);

        // The story lines step down by 28 units and each box is 24 high, which leaves a gap of 4.
        // The controls line sits 44 below the last one to stand apart.
        Line(panel, "Story", 140f, "Survive sixteen waves of the dead,", TextColours.Parchment);
        Line(panel, "Story 2", 168f, "then face their master, Ozzarn.", TextColours.Parchment);
        Line(panel, "Story 3", 196f, "No sword can hurt him: cut down his tentacles.", TextColours.Parchment);
        Line(panel, "Controls", 240f, "Stick to move, sword to strike, arrows to dash.", TextColours.Gold);

        // The hero and one of the dead face off on either side of the button.
        Figure(panel, "Hero", _art.Hero.Frames(AnimationStates.Idle)[0], -212f);
        // The offset mirrors the hero's -212, so the two stand equally far from the button. Frames
        // throws when the set has no Idle clip.
        Figure(panel, "Skeleton", _art.Skeleton.Frames(AnimationStates.Idle)[0], 212f);

        var play = UiElements.Place(panel.Transform, "Play Button", Anchors.BottomCentre, new Vector2(0f, -40f), UiElements.SizeOf(windows.PlayButton, PixelScales.Window));
        // Picture ignores pointers by default, so without the hit flag they would not stop on the
        // button's image.
        UiElements.Picture(play, windows.PlayButton, hit: true);
        root.AddComponent(new StartWindowMediator { PlayButton = play.SceneObject.AddComponent<Button>() });
    }

    /// <summary>
    /// Anchor and pivot are both the bottom centre, so sprites of different heights share one
    /// baseline.
    /// </summary>
    private static void Figure(RectTransform panel, string name, Sprite sprite, float x) =>
        UiElements.Picture(UiElements.Place(panel.Transform, name, Anchors.BottomCentre, new Vector2(x, -30f), UiElements.SizeOf(sprite, FigureScale)), sprite);

    private static void Line(RectTransform panel, string name, float top, string value, Color colour) =>
        UiElements.Caption(UiElements.Place(panel.Transform, name, Anchors.TopCentre, new Vector2(0f, top), new Vector2(600f, 24f)), value, 20f, colour);
}
