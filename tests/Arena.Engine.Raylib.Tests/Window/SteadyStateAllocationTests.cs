using Arena.Game.UI.General;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class SteadyStateAllocationTests
{
    [SkippableFact]
    public void Drawing_the_scene_with_fog_and_its_UI_allocates_nothing_per_frame_once_warm()
    {
        using var window = WindowTest.Open();

        // The counter formats new digits whenever the rate changes, which a real window's rate does.
        window.Scene.Hud.FrameRate.SceneObject.GetComponent<FPSCounter>()!.Enabled = false;
        // Warm by frames enough for the JIT's tiering to settle even when frames are quick: its
        // profiling tier allocates a little the first times a method runs hot.
        window.RunFrames(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        window.RunFrames(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
