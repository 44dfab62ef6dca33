using Arena.Engine.Container;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>The hero's input as the running "Main" reads it, and the window service that covers the HUD.</summary>
internal sealed class HeroInputProbe
{
    public HeroInputProbe(HeroInputProbeHolder holder, IHeroInputSystem heroInput, IHUDWindow hud, IWindowService windows)
    {
        HeroInput = heroInput;
        Hud = hud;
        Windows = windows;
        holder.Current = this;
    }

    public IHeroInputSystem HeroInput { get; }

    public IHUDWindow Hud { get; }

    public IWindowService Windows { get; }
}

/// <summary>Keeps the input probe of the latest "Main" for the test.</summary>
internal sealed class HeroInputProbeHolder
{
    public HeroInputProbe? Current { get; set; }
}

/// <summary>Adds the input probe to every "Main" container, after the game's own bindings.</summary>
internal sealed class HeroInputProbeInstaller : Installer
{
    private readonly HeroInputProbeHolder _holder;

    public HeroInputProbeInstaller(HeroInputProbeHolder holder) => _holder = holder;

    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInstance(_holder);
        container.BindSelf<HeroInputProbe>().NonLazy();
    }
}
