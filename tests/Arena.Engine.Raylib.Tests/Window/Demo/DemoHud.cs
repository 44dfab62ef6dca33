/*
 * Builds the HUD as a tree of objects under one canvas and keeps the parts that callers look at
 * later. Build works mostly through three helpers: Element places a fixed-size rectangle at an
 * anchor, Picture stretches an image over its parent, and Label puts a text on an Element. Anchors
 * run from (0, 0) at the upper left to (1, 1) at the lower right, so offsets from the right and
 * bottom edges are negative. Afterwards the added components carry on by themselves, such as the
 * click counter and the cool-down's cycle.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>
/// The demo's screen overlay: the frame rate, a health bar in a faded group, a play button, a
/// radial cool-down and a joystick, anchored to the corners so the layout follows the window.
/// </summary>
internal sealed class DemoHud
{
    /// <summary>
    /// Public because the window tests look for this colour on the screen.
    /// </summary>
    public static readonly Color ButtonColour = new(0.86f, 0.5f, 0.16f);

    private DemoHud(Canvas canvas, Button button, Image coolDown, Text frameRate)
    {
        Canvas = canvas;
        Button = button;
        CoolDown = coolDown;
        FrameRate = frameRate;
    }

    public Canvas Canvas { get; }

    public Button Button { get; }

    public Image CoolDown { get; }

    public Text FrameRate { get; }

    public static DemoHud Build()
    {
        var root = Platform.CreateObject("HUD");
        var canvas = root.AddComponent<Canvas>();
        // One white disc serves both the cool-down and the joystick, tinted through the colour of
        // the image that shows it.
        var disc = new Sprite(PixelArt.Disc(64), new Vector2(0.5f, 0.5f), 64f, "disc");

        var frameRate = Label(root.Transform, "FPS", new Vector2(0f, 0f), new Vector2(20f, 14f), new Vector2(240f, 40f), 32f, TextAlignment.UpperLeft);
        frameRate.SceneObject.AddComponent(new FPSCounter { FpsText = frameRate });
        Label(root.Transform, "Title", new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(600f, 40f), 32f, TextAlignment.UpperCenter).Value = "OZZARN ARENA";

        var bar = Element(root.Transform, "Health Bar", new Vector2(0.5f, 0f), new Vector2(0f, 64f), new Vector2(420f, 26f));
        // The group sits on the parent, so its alpha fades Back and Fill together.
        bar.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.85f;
        Picture(bar.Transform, "Back", null, new Color(0.1f, 0.08f, 0.1f), Vector2.Zero, Vector2.One);
        // Insets of 4 and -4 give a size delta of -8, so the fill measures 412 by 18 inside the
        // 420 by 26 bar.
        var fill = Picture(bar.Transform, "Fill", null, new Color(0.85f, 0.16f, 0.2f), new Vector2(4f, 4f), -new Vector2(4f, 4f));
        fill.FillAmount = 0.7f;

        var buttonRect = Element(root.Transform, "Play Button", Vector2.One, new Vector2(-40f, -40f), new Vector2(240f, 84f));
        var buttonImage = buttonRect.SceneObject.AddComponent<Image>();
        buttonImage.Color = ButtonColour;
        var button = buttonRect.SceneObject.AddComponent<Button>();
        var caption = Label(buttonRect.Transform, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 84f), 36f, TextAlignment.MiddleCenter);
        caption.Value = "PLAY";
        // The caption is as large as the button and would otherwise take the pointer meant for it.
        caption.RaycastTarget = false;
        // Goes on the button's own object, where the counter looks for its Button; the first click
        // turns PLAY into CLICKED 1.
        buttonRect.SceneObject.AddComponent(new ClickCounter { Label = caption });

        // The button reaches from 280 to 40 units left of the right edge, so -310 leaves a gap of
        // 30 between the two.
        var coolDownRect = Element(root.Transform, "Cool-down", Vector2.One, new Vector2(-310f, -40f), new Vector2(84f, 84f));
        Picture(coolDownRect.Transform, "Back", disc, new Color(0.1f, 0.1f, 0.14f, 0.7f), Vector2.Zero, Vector2.Zero);
        var coolDown = Picture(coolDownRect.Transform, "Sweep", disc, new Color(0.35f, 0.8f, 0.95f), Vector2.Zero, Vector2.Zero);
        coolDown.FillMethod = FillMethod.Radial360;
        coolDown.FillOrigin = FillOrigin.Top;
        // With the default cycle of 3 seconds the offset puts the sweep at 1.9 / 3 = 0.63 at time
        // zero.
        coolDown.SceneObject.AddComponent(new FillCycle { Image = coolDown, Offset = 1.9f });

        var stick = Element(root.Transform, "Joystick", new Vector2(0f, 1f), new Vector2(60f, -60f), new Vector2(200f, 200f));
        var stickBack = stick.SceneObject.AddComponent<Image>();
        stickBack.Sprite = disc;
        stickBack.Color = new Color(1f, 1f, 1f, 0.35f);
        var knob = Element(stick.Transform, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(84f, 84f));
        var knobImage = knob.SceneObject.AddComponent<Image>();
        knobImage.Sprite = disc;
        knobImage.Color = new Color(1f, 1f, 1f, 0.8f);
        var joystick = stick.SceneObject.AddComponent<Joystick>();
        joystick.Handle = knob;
        joystick.HandleRange = 0.6f;

        return new DemoHud(canvas, button, coolDown, frameRate);
    }

    // An element with equal anchors at a corner or edge: its pivot sits on that anchor.
    private static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var element = Platform.CreateObject(name, parent).AddComponent<RectTransform>();
        element.AnchorMin = anchor;
        element.AnchorMax = anchor;
        element.Pivot = anchor;
        element.AnchoredPosition = position;
        element.SizeDelta = size;
        return element;
    }

    // An image stretched over its parent, inset by the offsets.
    private static Image Picture(Transform parent, string name, Sprite? sprite, Color colour, Vector2 insetMin, Vector2 insetMax)
    {
        var element = Platform.CreateObject(name, parent).AddComponent<RectTransform>();
        element.SetAnchors(Vector2.Zero, Vector2.One);
        // SizeDelta adds to the parent's size here because the anchors span it.
        element.SizeDelta = insetMax - insetMin;
        element.AnchoredPosition = (insetMin + insetMax) * 0.5f;
        var image = element.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = colour;
        return image;
    }

    /// <summary>
    /// Leaves the text itself to the caller.
    /// </summary>
    private static Text Label(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment)
    {
        var text = Element(parent, name, anchor, position, size).SceneObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = alignment;
        return text;
    }
}
