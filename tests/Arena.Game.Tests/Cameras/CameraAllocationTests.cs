/*
 * Measures that the running camera states allocate no managed memory per frame. A case builds the
 * situation that leads the machine to its state, warms it up, then compares the thread's
 * allocation counter before and after a second run. The final check of the current state makes
 * sure the intended state was the one measured.
 */
using System.Numerics;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraAllocationTests
{
    private static readonly Vector3 Swipe = new(0.02f, 0.01f, 0f);

    [Theory]
    [InlineData("idle")]
    [InlineData("follow")]
    [InlineData("orbital")]
    [InlineData("fight observe")]
    public void A_camera_state_moves_the_camera_without_allocating(string state)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        if (state != "idle")
        {
            // Without a hero the machine stays idle; a hero, enemies or swipes lead it on to the
            // other states.
            rig.SpawnHero(Vector3.Zero);
        }

        if (state == "fight observe")
        {
            rig.AddEnemy(new Vector3(3f, 0f, 2f));
            rig.AddEnemy(new Vector3(-2f, 0f, 4f));
        }

        var swiping = state == "orbital";
        // Past the 2 s speed tweens, whose first recycling warms the engine's pool; then long enough
        // for the idle state to draw a new target.
        Run(host, rig, swiping, 150);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // 150 frames at 1/60 s are 2.5 s, so this run covers 2.5 s to 5 s and includes the idle
        // draw at 4 s.
        Run(host, rig, swiping, 150);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Exactly zero, since even a few bytes per frame would add up over a long session.
        Assert.Equal(0, allocated);
        Assert.True(state switch
        {
            "idle" => machine.HasCurrentState<CameraIdleState>(),
            "follow" => machine.HasCurrentState<CameraFollowState>(),
            "orbital" => machine.HasCurrentState<CameraOrbitalRotateState>(),
            _ => machine.HasCurrentState<CameraFightObserveState>(),
        });
    }

    private static void Run(Arena.Engine.Hosting.HeadlessHost host, CameraRig rig, bool swiping, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (swiping)
            {
                // Sent before every frame, so that the orbital state keeps receiving input
                // throughout the measurement.
                rig.SwipeOffUi(Swipe);
            }

            host.RunFrame(1f / 60f);
        }
    }
}
