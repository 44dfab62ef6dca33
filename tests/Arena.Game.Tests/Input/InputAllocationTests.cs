/*
 * Guards the per-frame input path against garbage: the input service, both formulas and the hero
 * input system run together under a moving pointer and stick, and the bytes allocated on this
 * thread are compared before and after 120 frames. Thirty warm-up frames come first, so one-time
 * costs such as just-in-time compilation stay out of the measurement.
 */
using System.Numerics;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Services.Input;
using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Input;

public sealed class InputAllocationTests
{
    [Fact]
    public void Frames_of_swiping_clicking_and_steering_allocate_nothing()
    {
        using var host = GameTestHost.Create(out _, isEditor: true);
        InputScene.MainCamera();
        var canvas = InputScene.Canvas();
        InputScene.ImageBox(canvas, "button", 700f, 300f, 100f, 100f);
        using var service = new InputService();
        var clickFormulas = new ClickFormulas();
        var inputFormulas = new InputFormulas();
        var hud = new FakeHUDWindow();
        using var system = new HeroInputSystem(hud);
        // Shows that the handlers ran; without it, zero bytes could simply mean that no event was
        // raised.
        var heard = 0;
        service.OnClick += position =>
        {
            heard++;
            if (clickFormulas.HasUI(position))
            {
                heard++;
            }
        };
        service.OnSwipe += (_, direction) => heard += inputFormulas.ConvertInputToDirection(direction).X > 0f ? 1 : 2;
        hud.StrafeHeld.Value = true;
        hud.AttackHeld.Value = true;
        host.Input.PressPointer(new Vector2(640f, 360f));
        Steer(host, hud, 0, 30);

        // The counter covers the current thread only. The asserts wait until after the second
        // reading, so their own allocations are not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steer(host, hud, 30, 120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(heard > 0);
        Assert.True(system.StrafeInputActions.IsStrafeInput.CurrentValue);
    }

    // Frames of 0.01 s: one physics step every second frame, the pointer and the stick on the move.
    private static void Steer(Arena.Engine.Hosting.HeadlessHost host, FakeHUDWindow hud, int from, int frames)
    {
        for (var i = from; i < from + frames; i++)
        {
            // Moves x from 640 to 835 in steps of 5, then jumps back. At y 360 this crosses the
            // button, which spans x 700 to 800.
            host.Input.MovePointer(new Vector2(640f + (i % 40 * 5f), 360f));
            hud.Deflect(new Vector2(MathF.Cos(i * 0.1f), MathF.Sin(i * 0.1f)));
            host.RunFrame(0.01f);
        }
    }
}
