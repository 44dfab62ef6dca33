/*
 * Checks that the frame passes of the movement and interval systems allocate no managed memory
 * once warm. Both tests create 20 enemies, run warm-up frames, read the allocation counter, run
 * the measured frames and read it again. The counter covers the current thread only, so work done
 * on another thread would not show.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Navigation;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Movement;

public sealed class SystemsAllocationTests
{
    [Fact]
    public void The_per_frame_passes_of_the_movement_systems_allocate_nothing()
    {
        using var host = GameTestHost.Create(out _);
        ActorObjects.MainCamera(new Vector3(0f, 8f, -10f));
        using var intervals = new TimeIntervalSystem();
        using var looks = new LookToCameraSystem();
        using var moves = new MoveToTargetSystem();
        using var strafes = new StrafeSystem();
        var target = Platform.CreateObject("target").Transform;
        target.Position = new Vector3(5f, 0f, 5f);
        var agents = new List<NavMeshAgent>();
        for (var i = 0; i < 20; i++)
        {
            var enemy = ActorObjects.Enemy();
            // 1000 s is far longer than the 40 frames run here, so these intervals keep counting
            // through the whole measurement.
            intervals.Register(enemy.SceneObject, "attack", 1000f);
            looks.Register(enemy.Transform, 10f);
            moves.Register(enemy.NavMeshAgent, target, 1f);
            agents.Add(enemy.NavMeshAgent);
        }

        // Allocations made once, on first use, fall into these frames and stay out of the
        // measurement.
        host.RunFrames(30);
        // Applied after the warm-up, so the strafes are still running when measuring starts, and
        // before the first reading, so the cost of Apply is not counted.
        foreach (var agent in agents)
        {
            strafes.Apply(agent, Vector3.UnitX);
        }

        // The strafes run for six frames and end inside the measured window.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(10);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Proves that the measured frames included the end of the strafes and not just their
        // steps.
        Assert.False(strafes.HasStrafe(agents[0]));
    }

    [Fact]
    public void Cool_downs_that_keep_running_out_and_starting_again_allocate_nothing_once_warm()
    {
        using var host = GameTestHost.Create(out _);
        using var intervals = new TimeIntervalSystem();
        var enemies = new List<Engine.Scenes.SceneObject>();
        for (var i = 0; i < 20; i++)
        {
            enemies.Add(ActorObjects.Enemy().SceneObject);
        }

        // Starts the cool-down again for each enemy whose last one has run out, then runs a frame.
        // At 0.1 s a cool-down lasts about 6 frames, so the 30 warm-up frames go through about
        // five rounds and the 120 measured ones about twenty, with the Register calls counted too.
        void CoolDownFrames(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var enemy in enemies)
                {
                    if (!intervals.HasInterval(enemy, "attack"))
                    {
                        intervals.Register(enemy, "attack", 0.1f);
                    }
                }

                host.RunFrame(1f / 60f);
            }
        }

        CoolDownFrames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        CoolDownFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
