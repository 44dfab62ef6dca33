using System.Numerics;
using Arena.Content.Interface.Art;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Elements.Waves;

namespace Arena.Content.Interface;

/// <summary>
/// One wave marker: the skull plate, and over it the frame that grows into place on the current
/// wave. The row it sits in places it; the game sets both images' alpha.
/// </summary>
internal sealed class WaveElementTemplate
{
    private readonly InterfaceArt _art;

    public WaveElementTemplate(InterfaceArt art)
    {
        _art = art;
        Template = new Template(AddressableConstants.WaveElement, Build);
    }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        var hud = _art.Hud;
        var size = UiElements.SizeOf(hud.WaveMarker, PixelScales.TopBar);
        root.AddComponent(new RectTransform { SizeDelta = size });
        var body = UiElements.Picture(UiElements.Stretch(root.Transform, "Body"), hud.WaveMarker);
        var outline = UiElements.Place(root.Transform, "Outline", Anchors.Centre, Vector2.Zero, UiElements.SizeOf(hud.WaveMarkerOutline, PixelScales.TopBar));
        root.AddComponent(new WaveMediator
        {
            RectangleImage = body,
            CycleImage = UiElements.Picture(outline, hud.WaveMarkerOutline),
            CycleTransform = outline,
        });
    }
}
