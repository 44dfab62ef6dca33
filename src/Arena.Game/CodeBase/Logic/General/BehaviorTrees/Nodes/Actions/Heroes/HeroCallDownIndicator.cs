using Arena.Engine;
using Arena.Engine.UI;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;

/// <summary>
/// Restarts a HUD cool-down fill: the running fill stops where it is, then runs from empty to full.
/// The hero's actions never wait for the HUD: in the editor the keyboard can act while it still loads.
/// </summary>
internal static class HeroCallDownIndicator
{
    public static void Restart(Image indicator, float duration)
    {
        Platform.Tweens.Kill(indicator);
        indicator.FillAmount = 0f;
        Platform.Tweens.Fill(indicator, 1f, duration);
    }
}
