using Arena.Content.Sprites.Drawing;
using Arena.Content.Sprites.Painters;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites;

/// <summary>
/// The start, victory and defeat windows: a panel each (160×112, the same frame with its own
/// gem), a ribbon title each, and the play and reload buttons (64×24). Scale them by whole
/// numbers to keep the pixels square.
/// </summary>
public sealed class WindowSprites
{
    internal WindowSprites(float pixelsPerUnit)
    {
        StartPanel = StillSprite.Centred(WindowPainter.Panel(Palette.Teal), "StartPanel", pixelsPerUnit);
        VictoryPanel = StillSprite.Centred(WindowPainter.Panel(Palette.Slime), "VictoryPanel", pixelsPerUnit);
        DefeatPanel = StillSprite.Centred(WindowPainter.Panel(Palette.Crimson), "DefeatPanel", pixelsPerUnit);
        StartTitle = StillSprite.Centred(WindowPainter.Title("OZZARN ARENA", Palette.Teal), "StartTitle", pixelsPerUnit);
        VictoryTitle = StillSprite.Centred(WindowPainter.Title("VICTORY!", Palette.Gold), "VictoryTitle", pixelsPerUnit);
        DefeatTitle = StillSprite.Centred(WindowPainter.Title("DEFEAT", Palette.Crimson), "DefeatTitle", pixelsPerUnit);
        PlayButton = StillSprite.Centred(WindowPainter.PlayButton(), "PlayButton", pixelsPerUnit);
        ReloadButton = StillSprite.Centred(WindowPainter.ReloadButton(), "ReloadButton", pixelsPerUnit);
        All = [StartPanel, VictoryPanel, DefeatPanel, StartTitle, VictoryTitle, DefeatTitle, PlayButton, ReloadButton];
    }

    /// <summary>The start window's panel, with a teal gem.</summary>
    public Sprite StartPanel { get; }

    /// <summary>The victory window's panel, with an emerald.</summary>
    public Sprite VictoryPanel { get; }

    /// <summary>The defeat window's panel, with a red gem.</summary>
    public Sprite DefeatPanel { get; }

    /// <summary>"OZZARN ARENA" on a teal ribbon.</summary>
    public Sprite StartTitle { get; }

    /// <summary>"VICTORY!" on a gold ribbon.</summary>
    public Sprite VictoryTitle { get; }

    /// <summary>"DEFEAT" on a red ribbon.</summary>
    public Sprite DefeatTitle { get; }

    /// <summary>A teal button with a play triangle.</summary>
    public Sprite PlayButton { get; }

    /// <summary>A gold button with a round "again" arrow.</summary>
    public Sprite ReloadButton { get; }

    /// <summary>Every sprite here.</summary>
    public IReadOnlyList<Sprite> All { get; }
}
