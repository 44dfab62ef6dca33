using Arena.Engine;
using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Input;

/// <summary>Presses of the HUD's attack button, however short, against physics steps that do not come every frame.</summary>
public sealed class AttackButtonPressTests
{
    private const int Presses = 60;

    public enum Press
    {
        // Down and up in the same frame's UI events, as a click quicker than a frame is.
        QuickerThanAFrame,
        OneFrame,
        HeldAWhile,
    }

    [Theory]
    [InlineData(Press.QuickerThanAFrame, 30)] // two steps in some frames
    [InlineData(Press.QuickerThanAFrame, 60)]
    [InlineData(Press.QuickerThanAFrame, 144)]
    [InlineData(Press.QuickerThanAFrame, 240)]
    [InlineData(Press.OneFrame, 144)] // some frames run no step
    [InlineData(Press.OneFrame, 240)]
    [InlineData(Press.HeldAWhile, 60)]
    [InlineData(Press.HeldAWhile, 240)]
    public void Every_press_gives_attack_input_once_whatever_the_frame_rate(Press press, int framesPerSecond)
    {
        using var host = GameTestHost.Create(out _);
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        var delta = 1f / framesPerSecond;

        // Attack input as the steps give it, and as the hero's tree sees it in its frame's update.
        var stepStarts = 0;
        system.AttackInputActions.IsAttackInput.Subscribe(on => stepStarts += on ? 1 : 0);
        var treeStarts = 0;
        var treeSaw = false;
        Platform.EveryUpdate().Subscribe(_ =>
        {
            var now = system.AttackInputActions.IsAttackInput.CurrentValue;
            treeStarts += now && !treeSaw ? 1 : 0;
            treeSaw = now;
        });

        // Presses come 0.15 s apart, at staggered phases of the step.
        var perPress = new List<int>();
        for (var i = 0; i < Presses; i++)
        {
            var before = stepStarts;
            hud.AttackHeld.Value = true;
            switch (press)
            {
                case Press.OneFrame:
                    host.RunFrame(delta);
                    break;
                case Press.HeldAWhile:
                    host.RunFrames((int)(0.3f * framesPerSecond), delta);
                    break;
            }

            hud.AttackHeld.Value = false;
            host.RunFrames((int)(0.15f * framesPerSecond) + (i % 3), delta);
            perPress.Add(stepStarts - before);
        }

        Assert.All(perPress, starts => Assert.Equal(1, starts));
        Assert.Equal(Presses, treeStarts);
        Assert.False(system.AttackInputActions.IsAttackInput.CurrentValue);
    }
}
