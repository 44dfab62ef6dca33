using Arena.Engine;

namespace Arena.Game.Logic.Scenes.Bootstrap;

/// <summary>Sets the tween runner up once per run, in safe mode: a tween whose target was destroyed stops quietly.</summary>
public sealed class TweenSetup
{
    public TweenSetup()
    {
        Platform.Tweens.Init(safeMode: true);
    }
}
