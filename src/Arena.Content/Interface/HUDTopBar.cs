using System.Numerics;
using Arena.Content.Interface.Art;
using Arena.Content.Interface.Layout;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Content.Interface;

/// <summary>
/// The top of the HUD: the row of wave markers, and under it Ozzarn's health bar. Both fade through
/// their canvas groups and never take a touch, so swipes over them still turn the camera.
/// </summary>
internal static class HUDTopBar
{
    private const float Scale = PixelScales.TopBar;
    private const float RowWidth = 1000f;

    // Gaps and margins in art pixels, so they stay whole pixels of the scaled art.
    private const float MarkerSpacing = 3f * Scale;
    private const float SlotSpacing = 1f * Scale;
    private const float PlatePadding = 4f * Scale;

    public static (CanvasGroup Group, Transform Parent) Waves(InterfaceArt art, Transform parent)
    {
        var height = InterfaceArt.WavePlateHeight * Scale;
        var row = UiElements.Place(parent, "Waves", Anchors.TopCentre, new Vector2(0f, 12f), new Vector2(RowWidth, height));
        var group = row.SceneObject.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        var plate = Plate(row.Transform, art.WavePlate, height);
        var markers = UiElements.Stretch(row.Transform, "Markers", new Vector2(-PlatePadding, 0f));
        markers.SceneObject.AddComponent(new RowLayout { Spacing = MarkerSpacing, Backing = plate, BackingPadding = PlatePadding });
        return (group, markers.Transform);
    }

    public static (CanvasGroup Group, Transform Parent) BossHealth(InterfaceArt art, Transform parent)
    {
        const float nameHeight = 36f;
        var plateHeight = InterfaceArt.BossPlateHeight * Scale;
        var bar = UiElements.Place(parent, "Boss Health", Anchors.TopCentre, new Vector2(0f, 84f), new Vector2(RowWidth, nameHeight + plateHeight));

        // Hidden until the boss comes; the bar fades itself in.
        var group = bar.SceneObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });
        UiElements.Caption(UiElements.Place(bar.Transform, "Name", Anchors.TopCentre, Vector2.Zero, new Vector2(400f, 30f)), "Ozzarn", 30f, TextColours.Violet);

        var slots = UiElements.Place(bar.Transform, "Slots", Anchors.BottomCentre, Vector2.Zero, new Vector2(RowWidth, plateHeight));
        var plate = Plate(slots.Transform, art.BossPlate, plateHeight);
        var row = UiElements.Stretch(slots.Transform, "Row", new Vector2(-PlatePadding, 0f));
        row.SceneObject.AddComponent(new RowLayout { Spacing = SlotSpacing, Backing = plate, BackingPadding = PlatePadding });
        return (group, row.Transform);
    }

    // A plate behind a row, in three pieces so its ends keep their shape at any length.
    private static RectTransform Plate(Transform parent, PlateSprites sprites, float height)
    {
        var cap = InterfaceArt.PlateCap * Scale;
        var plate = UiElements.Place(parent, "Plate", Anchors.Centre, Vector2.Zero, new Vector2(cap * 2f, height));
        UiElements.Picture(UiElements.Place(plate.Transform, "Left", Anchors.LeftMiddle, Vector2.Zero, new Vector2(cap, height)), sprites.Left);
        UiElements.Picture(UiElements.Stretch(plate.Transform, "Middle", new Vector2(-cap, 0f)), sprites.Middle);
        UiElements.Picture(UiElements.Place(plate.Transform, "Right", Anchors.RightMiddle, Vector2.Zero, new Vector2(cap, height)), sprites.Right);
        return plate;
    }
}
