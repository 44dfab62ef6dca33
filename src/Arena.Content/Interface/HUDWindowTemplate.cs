using Arena.Content.Interface.Art;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.UI.General.Windows.HUD;

namespace Arena.Content.Interface;

/// <summary>
/// The fight's screen: thumb controls at the bottom corners, wave markers and the boss's bar at the
/// top centre. Nothing else on it takes a touch, so the rest of the screen is left to the camera.
/// </summary>
internal sealed class HUDWindowTemplate
{
    private readonly InterfaceArt _art;

    public HUDWindowTemplate(InterfaceArt art)
    {
        _art = art;
        Template = new Template(AddressableConstants.HUDWindow, Build);
    }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        UiElements.Canvas(root, InterfaceSortOrders.Hud);
        var waves = HUDTopBar.Waves(_art, root.Transform);
        var boss = HUDTopBar.BossHealth(_art, root.Transform);
        var joystick = HUDControls.Stick(_art, root.Transform);
        var strafe = HUDControls.Strafe(_art, root.Transform);
        var attack = HUDControls.Attack(_art, root.Transform);
        root.AddComponent(new HUDWindowMediator
        {
            Joystick = joystick,
            AttackButton = attack.Button,
            AttackCallDownIndicator = attack.CoolDown,
            StrafeButton = strafe.Button,
            StrafeCallDownIndicator = strafe.CoolDown,
            WavesIndicatorParent = waves.Parent,
            WavesIndicatorCanvasGroup = waves.Group,
            BossHealthCanvasGroup = boss.Group,
            BossHealthDisplayParent = boss.Parent,
        });
    }
}
