using System.Numerics;
using Arena.Content.Sprites.Drawing;
using Arena.Content.Sprites.Painters;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites;

/// <summary>
/// The fight's display: health pips (world sprites over the actors' heads, at
/// <see cref="SpriteLibrary.PixelsPerUnit"/>), and the HUD's images: wave markers, boss bar slots,
/// the attack and strafe buttons with their cool-down ring, and the joystick.
/// </summary>
public sealed class HudSprites
{
    internal HudSprites(float pixelsPerUnit)
    {
        HealthPipFull = StillSprite.Centred(HudPainter.HeartFull(), "HealthPipFull", pixelsPerUnit);
        HealthPipEmpty = StillSprite.Centred(HudPainter.HeartEmpty(), "HealthPipEmpty", pixelsPerUnit);
        WaveMarker = StillSprite.Centred(HudPainter.WaveMarker(), "WaveMarker", pixelsPerUnit);
        WaveMarkerOutline = StillSprite.Centred(HudPainter.WaveMarkerOutline(), "WaveMarkerOutline", pixelsPerUnit);
        BossSlotBack = StillSprite.Centred(HudPainter.BossSlotBack(), "BossSlotBack", pixelsPerUnit);
        BossSlotFront = StillSprite.Centred(HudPainter.BossSlotFront(), "BossSlotFront", pixelsPerUnit);
        AttackButton = StillSprite.Centred(ControlPainter.AttackButton(), "AttackButton", pixelsPerUnit);
        StrafeButton = StillSprite.Centred(ControlPainter.StrafeButton(), "StrafeButton", pixelsPerUnit);
        CooldownRing = StillSprite.Centred(ControlPainter.CooldownRing(), "CooldownRing", pixelsPerUnit);
        JoystickBackground = StillSprite.Centred(ControlPainter.StickBase(), "JoystickBackground", pixelsPerUnit);
        JoystickHandle = StillSprite.Centred(ControlPainter.StickKnob(), "JoystickHandle", pixelsPerUnit);
        All =
        [
            HealthPipFull, HealthPipEmpty, WaveMarker, WaveMarkerOutline, BossSlotBack, BossSlotFront,
            AttackButton, StrafeButton, CooldownRing, JoystickBackground, JoystickHandle,
        ];
    }

    /// <summary>A red heart, 7×7 pixels: the front of a health pip.</summary>
    public Sprite HealthPipFull { get; }

    /// <summary>The heart's dark socket, the same size: the back of a health pip.</summary>
    public Sprite HealthPipEmpty { get; }

    /// <summary>A skull plate, 13×13: a wave marker's body; its alpha tells done waves from coming ones.</summary>
    public Sprite WaveMarker { get; }

    /// <summary>A bright frame, 17×17, centred on the marker: the outline of the current wave.</summary>
    public Sprite WaveMarkerOutline { get; }

    /// <summary>A dark socket, 8×12: a boss health slot's back.</summary>
    public Sprite BossSlotBack { get; }

    /// <summary>A violet cell that fills the socket exactly: a boss health slot's front.</summary>
    public Sprite BossSlotFront { get; }

    /// <summary>A round button with a sword, 40×40.</summary>
    public Sprite AttackButton { get; }

    /// <summary>A round button with dash chevrons, 40×40.</summary>
    public Sprite StrafeButton { get; }

    /// <summary>
    /// A gold ring on a button's rim, the button's size: the cool-down indicator. Draw it with a
    /// radial fill; it closes as the fill runs from 0 to 1 and is whole when the action is ready.
    /// </summary>
    public Sprite CooldownRing { get; }

    /// <summary>A translucent disc with a rim and four notches, 64×64.</summary>
    public Sprite JoystickBackground { get; }

    /// <summary>A gold and teal knob, 28×28.</summary>
    public Sprite JoystickHandle { get; }

    /// <summary>Every sprite here.</summary>
    public IReadOnlyList<Sprite> All { get; }
}
