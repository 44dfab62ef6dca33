using Arena.Content.Interface.Art;
using Arena.Content.Sprites;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;

namespace Arena.Content.Interface;

/// <summary>
/// The windows, the HUD and the HUD's elements, built by code. Each window brings its own canvas,
/// since the game spawns windows under a bare parent object; each root carries the mediator its
/// window or element looks up.
/// </summary>
public sealed class InterfaceTemplates
{
    /// <summary>Draws the interface's art and builds its templates.</summary>
    public InterfaceTemplates(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var art = new InterfaceArt(sprites);
        StartWindow = new StartWindowTemplate(art).Template;
        HUDWindow = new HUDWindowTemplate(art).Template;
        VictoryWindow = new VictoryWindowTemplate(art).Template;
        DefeatWindow = new DefeatWindowTemplate(art).Template;
        WaveElement = new WaveElementTemplate(art).Template;
        BossHealthSlotElement = new BossHealthSlotTemplate(art).Template;
    }

    /// <summary>The title screen with its play button.</summary>
    public Template StartWindow { get; }

    /// <summary>The fight's screen: stick, attack and dash buttons with cool-downs, wave row, boss bar.</summary>
    public Template HUDWindow { get; }

    /// <summary>The panel shown after the last wave.</summary>
    public Template VictoryWindow { get; }

    /// <summary>The panel shown when the hero falls.</summary>
    public Template DefeatWindow { get; }

    /// <summary>One marker of the wave row.</summary>
    public Template WaveElement { get; }

    /// <summary>One health point of the boss bar.</summary>
    public Template BossHealthSlotElement { get; }

    /// <summary>Registers every template under its key (the template's name).</summary>
    public void RegisterWith(AssetCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var template in new[] { StartWindow, HUDWindow, VictoryWindow, DefeatWindow, WaveElement, BossHealthSlotElement })
        {
            catalogue.Register(template.Name, () => template);
        }
    }
}
