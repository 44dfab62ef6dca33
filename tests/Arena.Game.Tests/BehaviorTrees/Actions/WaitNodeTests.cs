/*
 * Steps WaitNode and EnemyWaitNode through game time by hand. A wait notes its start time at the
 * first tick, returns Running until a tick comes at least its seconds later, then succeeds and
 * forgets the start, so the next tick begins a new wait. The enemy version adds a health check
 * that takes precedence over the time.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.Actions;

/// <summary>Frames of 0.25 s keep the game-time sums exact.</summary>
public sealed class WaitNodeTests
{
    private const float Delta = 0.25f;

    [Fact]
    public void A_wait_of_zero_seconds_succeeds_at_its_first_tick()
    {
        using var host = GameTestHost.Create(out _);

        // No time has passed at the first tick, and 0 elapsed already satisfies a wait of 0.
        Assert.Equal(Success, new WaitNode(0f).Update());
    }

    [Fact]
    public void A_wait_runs_until_a_tick_at_least_its_seconds_after_its_first_then_starts_over()
    {
        using var host = GameTestHost.Create(out _);
        var wait = new WaitNode(1f);

        // t = 0.25 (start), 0.5, 0.75, 1.0 running; 1.25 done; 1.5 a new wait begins.
        var results = new List<BehaviorTreeNodeStatus>();
        for (var i = 0; i < 6; i++)
        {
            host.RunFrame(Delta);
            results.Add(wait.Update());
        }

        Assert.Equal(new[] { Running, Running, Running, Running, Success, Running }, results);
    }

    [Fact]
    public void A_wait_left_unticked_keeps_its_start_and_completes_at_once_when_ticked_late()
    {
        using var host = GameTestHost.Create(out _);
        var wait = new WaitNode(1f);
        host.RunFrame(Delta);
        wait.Update();

        // The wait began at 0.25 s and the clock now reads 2.25 s. Time counts even without ticks,
        // so 2 s have passed and the next tick succeeds.
        host.RunFrames(8, Delta);

        Assert.Equal(Success, wait.Update());
    }

    [Fact]
    public void An_enemy_wait_fails_from_the_tick_after_the_enemys_health_is_gone()
    {
        using var host = GameTestHost.Create(out _);
        var health = new HealthContainer(2);
        var wait = new EnemyWaitNode(0.5f) { HealthContainer = health };
        host.RunFrame(Delta);
        Assert.Equal(Running, wait.Update());

        // More damage than health leaves it at 0, and the next tick fails although the wait has
        // only run for 0.25 s of its 0.5 s.
        health.TakeHealth(5);
        host.RunFrame(Delta);
        Assert.Equal(Failure, wait.Update());
        // By now 1.25 s have passed since the start, yet the result is still Failure: a dead
        // enemy's wait never completes.
        host.RunFrames(4, Delta);
        Assert.Equal(Failure, wait.Update());
    }

    [Fact]
    public void An_enemy_wait_with_health_left_waits_like_a_plain_wait()
    {
        using var host = GameTestHost.Create(out _);
        var wait = new EnemyWaitNode(0.5f) { HealthContainer = new HealthContainer(1) };

        var results = new List<BehaviorTreeNodeStatus>();
        for (var i = 0; i < 4; i++)
        {
            host.RunFrame(Delta);
            results.Add(wait.Update());
        }

        // The wait starts at 0.25 s and is done at 0.75 s, exactly 0.5 s later; the tick at 1.0 s
        // begins the next one.
        Assert.Equal(new[] { Running, Running, Success, Running }, results);
    }
}
