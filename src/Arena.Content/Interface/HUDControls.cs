using System.Numerics;
using Arena.Content.Interface.Art;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General.Elements;

namespace Arena.Content.Interface;

/// <summary>
/// The HUD's thumb controls: the stick in the bottom-left corner, the big attack button in the
/// bottom-right corner and the smaller dash button up and to the left of it, each button ringed by
/// its cool-down.
/// </summary>
internal static class HUDControls
{
    // The touch area reaches past the drawn stick, so a thumb landing a little off still takes it.
    private const float StickReach = 40f;

    private static readonly Vector2 StickCorner = new(28f, -20f);

    // Where the buttons' centres sit, measured from the screen's bottom-right corner.
    private static readonly Vector2 AttackCentre = new(-150f, -150f);
    private static readonly Vector2 StrafeCentre = new(-320f, -195f);

    public static JoystickWrapper Stick(InterfaceArt art, Transform parent)
    {
        var hud = art.Hud;
        var baseSize = UiElements.SizeOf(hud.JoystickBackground, PixelScales.Stick);
        var zone = UiElements.Place(parent, "Joystick", Anchors.BottomLeft, StickCorner, baseSize + new Vector2(StickReach * 2f));
        UiElements.Picture(zone, null, Color.Clear, hit: true);
        var stickBase = UiElements.Place(zone.Transform, "Base", Anchors.Centre, Vector2.Zero, baseSize);
        UiElements.Picture(stickBase, hud.JoystickBackground);
        var knob = UiElements.Place(stickBase.Transform, "Handle", Anchors.Centre, Vector2.Zero, UiElements.SizeOf(hud.JoystickHandle, PixelScales.Stick));
        UiElements.Picture(knob, hud.JoystickHandle);
        return zone.SceneObject.AddComponent(new JoystickWrapper
        {
            Background = stickBase,
            Handle = knob,
            HandleRange = 0.6f,
            DeadZone = 0.1f,
        });
    }

    public static (Button Button, Image CoolDown) Attack(InterfaceArt art, Transform parent) =>
        ActionButton(art, parent, "Attack Button", AttackCentre, art.Hud.AttackButton, PixelScales.Attack);

    public static (Button Button, Image CoolDown) Strafe(InterfaceArt art, Transform parent) =>
        ActionButton(art, parent, "Strafe Button", StrafeCentre, art.Hud.StrafeButton, PixelScales.Strafe);

    private static (Button Button, Image CoolDown) ActionButton(InterfaceArt art, Transform parent, string name, Vector2 centre, Sprite face, float scale)
    {
        var element = UiElements.Place(parent, name, Anchors.BottomRight, Anchors.Centre, centre, UiElements.SizeOf(face, scale));
        UiElements.Picture(element, face, hit: true);
        var button = element.SceneObject.AddComponent<Button>();

        // The ring lies on the button's rim and is a child of the button, so a press on it still lands on the button.
        UiElements.Picture(UiElements.Stretch(element.Transform, "Cool-down Track"), art.CoolDownTrack);
        var fill = UiElements.Stretch(element.Transform, "Cool-down").SceneObject.AddComponent(new Image
        {
            Sprite = art.Hud.CooldownRing,
            FillMethod = FillMethod.Radial360,
            FillOrigin = FillOrigin.Top,
            FillClockwise = true,
            RaycastTarget = false,
        });
        return (button, fill);
    }
}
