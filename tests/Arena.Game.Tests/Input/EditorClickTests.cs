using Arena.Engine;
using Arena.Engine.Input;
using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Input;

/// <summary>Left clicks in the editor against physics steps that do not come every frame.</summary>
public sealed class EditorClickTests
{
    private const int Clicks = 100;

    [Theory]
    [InlineData(30)] // two steps in some frames
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Every_click_strikes_once_whatever_the_frame_rate(int framesPerSecond)
    {
        using var host = GameTestHost.Create(out _, isEditor: true);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        var delta = 1f / framesPerSecond;

        // A strike as the steps give it, and as the hero's tree sees it in its frame's update.
        var stepStrikes = 0;
        system.AttackInputActions.IsAttackInput.Subscribe(held => stepStrikes += held ? 1 : 0);
        var treeStrikes = 0;
        var treeSaw = false;
        Platform.EveryUpdate().Subscribe(_ =>
        {
            var now = system.AttackInputActions.IsAttackInput.CurrentValue;
            treeStrikes += now && !treeSaw ? 1 : 0;
            treeSaw = now;
        });

        // Each click is down for one frame; clicks come 0.15 s apart, at staggered phases of the step.
        var perClick = new List<int>();
        for (var click = 0; click < Clicks; click++)
        {
            var before = stepStrikes;
            host.Input.PressMouseButton(MouseButton.Left);
            host.RunFrame(delta);
            host.Input.ReleaseMouseButton(MouseButton.Left);
            host.RunFrames((int)(0.15f * framesPerSecond) + (click % 3), delta);
            perClick.Add(stepStrikes - before);
        }

        Assert.All(perClick, strikes => Assert.Equal(1, strikes));
        Assert.Equal(Clicks, treeStrikes);
    }

    [Fact]
    public void Two_clicks_before_a_step_strike_in_two_steps_and_a_click_before_the_system_never_strikes()
    {
        using var host = GameTestHost.Create(out _, isEditor: true);
        host.Input.TapPointer(default);
        host.RunFrames(2, 0.02f);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        var strikes = new List<bool>();
        Platform.EveryFixedUpdate().Subscribe(_ => strikes.Add(system.AttackInputActions.IsAttackInput.CurrentValue));

        // Four frames of 4 ms: no step yet, two clicks; then steps of one frame each.
        host.Input.PressMouseButton(MouseButton.Left);
        host.RunFrame(0.004f);
        host.Input.ReleaseMouseButton(MouseButton.Left);
        host.RunFrame(0.004f);
        host.Input.PressMouseButton(MouseButton.Left);
        host.RunFrame(0.004f);
        host.Input.ReleaseMouseButton(MouseButton.Left);
        host.RunFrame(0.004f);
        Assert.Empty(strikes);
        Assert.Equal(3, Platform.Input.GetMouseButtonPressCount(MouseButton.Left));

        host.RunFrames(4, 0.02f);
        Assert.Equal(new[] { true, true, false, false }, strikes);
    }
}
