using System.Globalization;
using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class NativeHeapWindowTests
{
    private const int Cubes = 400;

    // Reused scratch memory costs a frame a dozen or so new pages; memory handed back to the system
    // after every frame costs thousands here, each faulted in again.
    private const double FaultsPerFrameBound = 300;

    [SkippableFact]
    public void Frames_of_many_draws_reuse_the_memory_the_graphics_driver_freed_instead_of_faulting_it_in_again()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Page-fault counts are read from Linux's /proc.");
        using var window = SceneWindow.Open(() =>
        {
            Platform.CreateObject("Camera").AddComponent(new Camera { IsMain = true, FarClipPlane = 100f });
            for (var i = 0; i < Cubes; i++)
            {
                var cube = Platform.CreateObject("Cube " + i);
                cube.Transform.LocalPosition = new Vector3((i % 20) - 10f, (i / 20) - 10f, 30f);
                cube.Transform.LocalScale = new Vector3(0.5f);
                // Colours that alternate keep every cube its own draw.
                cube.AddComponent(new MeshRenderer { Shape = PrimitiveShape.Box, Color = new Color(1f, 1f, 0.5f + (0.5f * (i % 2))) });
            }
        });
        window.RunFrames(60);

        const int frames = 100;
        var before = MinorFaults();
        window.RunFrames(frames);
        var perFrame = (double)(MinorFaults() - before) / frames;

        Assert.True(perFrame < FaultsPerFrameBound, $"{perFrame:0.0} minor page faults per frame.");
    }

    // The tenth field of /proc/self/stat, the eighth after the command name in parentheses.
    private static long MinorFaults()
    {
        var stat = File.ReadAllText("/proc/self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[7], CultureInfo.InvariantCulture);
    }
}
