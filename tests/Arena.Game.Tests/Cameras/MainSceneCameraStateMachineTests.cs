/*
 * Runs the whole camera state machine on a CameraRig and checks which state it is in after heroes,
 * enemies, swipes and time have acted on it. It idles until a hero is registered, follows, watches
 * the fight while enemies are present, and orbits when a swipe raises IsRotate. Events switch
 * states synchronously, while the 3 second and 2 second waits need host time. Two follow states
 * share one class, so HasCurrentState cannot tell them apart; the second is recognised by the
 * absence of a new "first follow" in Entries.
 */
using System.Numerics;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class MainSceneCameraStateMachineTests
{
    private static readonly Vector3 Swipe = new(0.05f, 0f, 0f);
    private static readonly Vector3 EnemyPoint = new(4f, 0f, 3f);

    [Fact]
    public void The_camera_idles_until_the_fight_begins_then_follows_the_hero()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();

        Assert.True(machine.HasCurrentState<CameraIdleState>());
        // Time alone must not end idling; a transition during this second would leave an extra
        // entry in the list checked below.
        host.RunSeconds(1f);
        rig.SpawnHero(Vector3.Zero);

        Assert.True(machine.HasCurrentState<CameraFollowState>());
        // The initial idle state is missing because StartMachine adds its listeners only after the
        // machine has been built and has entered it.
        Assert.Equal(new[] { "first follow" }, rig.Entries);
    }

    [Fact]
    public void A_fight_that_began_before_the_machine_is_followed_at_once()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        rig.SpawnHero(Vector3.Zero);

        var machine = rig.StartMachine();

        // Following begins while the machine is being constructed, before the rig's listeners
        // exist, so the state is checked and not Entries.
        Assert.True(machine.HasCurrentState<CameraFollowState>());
    }

    [Fact]
    public void The_first_enemy_turns_following_into_fight_watching()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);
        host.RunSeconds(1f);

        rig.AddEnemy(EnemyPoint);

        Assert.True(machine.HasCurrentState<CameraFightObserveState>());
        Assert.Equal(new[] { "first follow", "fight observe" }, rig.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Entering_the_first_follow_with_enemies_present_goes_on_at_once_and_a_rotation_wins(bool rotating)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        // The enemy comes before the hero, so the machine is still idle and does not react until
        // the fight begins.
        rig.AddEnemy(EnemyPoint);
        if (rotating)
        {
            // The pointer is only listened to once the fight begins; a rotation set before counts all the same.
            rig.CameraInput.IsRotate.Value = true;
        }

        rig.SpawnHero(Vector3.Zero);

        Assert.Equal(rotating, machine.HasCurrentState<CameraOrbitalRotateState>());
        Assert.Equal(!rotating, machine.HasCurrentState<CameraFightObserveState>());
        // The first follow is entered in both cases but left within the same SpawnHero call. With
        // enemies present and a rotation active, both exits are open and orbiting must be chosen.
        Assert.Equal(new[] { "first follow", rotating ? "orbital" : "fight observe" }, rig.Entries);
    }

    [Fact]
    public void Removing_one_enemy_of_several_ends_fight_watching_and_it_resumes_after_3_seconds()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);
        var dead = rig.AddEnemy(EnemyPoint);
        // This second enemy stays registered, so there is still a fight to return to when the wait
        // ends.
        rig.AddEnemy(-EnemyPoint);

        rig.EnemyProvider.Unregister(dead);

        // Removal at t = 0 → second follow; the wait of 3 s → fight observe again.
        Assert.True(machine.HasCurrentState<CameraFollowState>());
        // The two runs bracket the 3 second wait: still following at 2.9, watching again at 3.1.
        host.RunSeconds(2.9f);
        Assert.True(machine.HasCurrentState<CameraFollowState>());
        host.RunSeconds(0.2f);
        Assert.True(machine.HasCurrentState<CameraFightObserveState>());
        Assert.Equal(new[] { "first follow", "fight observe", "fight observe" }, rig.Entries);
    }

    [Fact]
    public void With_no_enemies_the_second_follow_checks_the_fight_every_3_seconds_and_stays()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);
        // Adding and at once removing an enemy takes the machine through fight watching into the
        // second follow, with nobody left to watch.
        rig.EnemyProvider.Unregister(rig.AddEnemy(EnemyPoint));
        // Clears the entries made by that setup so that the list counts only the periodic checks.
        rig.Entries.Clear();

        host.RunSeconds(3.1f);
        // The check enters fight watching, finds no enemies and falls back to the second follow,
        // so the visit shows only in Entries. The next one comes at about 6 seconds, inside the
        // run to 6.1.
        Assert.Equal(new[] { "fight observe" }, rig.Entries);
        Assert.True(machine.HasCurrentState<CameraFollowState>());

        host.RunSeconds(3f);
        Assert.Equal(new[] { "fight observe", "fight observe" }, rig.Entries);
        Assert.True(machine.HasCurrentState<CameraFollowState>());
    }

    [Fact]
    public void A_swipe_during_the_first_follow_orbits_and_returns_to_the_second_follow_2_seconds_after_release()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);

        rig.SwipeOffUi(Swipe);
        Assert.True(machine.HasCurrentState<CameraOrbitalRotateState>());
        host.RunSeconds(1f);
        Assert.True(machine.HasCurrentState<CameraOrbitalRotateState>());

        // Release at t = 1 → second follow at t ≈ 3; an enemy at t = 3.5 waits for the 3 s check at t ≈ 6.
        rig.Release();
        // This run reaches t = 2.9, just short of the 2 second delay after release, and the next
        // one reaches 3.1.
        host.RunSeconds(1.9f);
        Assert.True(machine.HasCurrentState<CameraOrbitalRotateState>());
        host.RunSeconds(0.2f);
        Assert.True(machine.HasCurrentState<CameraFollowState>());
        Assert.Equal(new[] { "first follow", "orbital" }, rig.Entries);

        host.RunSeconds(0.4f);
        rig.AddEnemy(EnemyPoint);
        // The clock goes from 3.5 to 5.8 with the enemy already present, then to 6.2. Unlike the
        // first follow, the second does not react to an arriving enemy but waits for its check.
        host.RunSeconds(2.3f);
        Assert.True(machine.HasCurrentState<CameraFollowState>());
        host.RunSeconds(0.4f);
        Assert.True(machine.HasCurrentState<CameraFightObserveState>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swipe_wins_over_the_other_ways_out_of_fight_watching_and_the_second_follow(bool fromFightWatching)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);
        var enemy = rig.AddEnemy(EnemyPoint);
        // For the second follow, another enemy is added and the first removed, which ends fight
        // watching although one enemy is left.
        if (!fromFightWatching)
        {
            rig.AddEnemy(-EnemyPoint);
            rig.EnemyProvider.Unregister(enemy);
        }

        rig.SwipeOffUi(Swipe);

        Assert.True(machine.HasCurrentState<CameraOrbitalRotateState>());
    }

    [Fact]
    public void Swiping_again_within_2_seconds_of_a_release_passes_through_the_second_follow_back_to_orbiting()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);
        rig.SwipeOffUi(Swipe);

        // Release at t = 0, swipe and hold from t = 1: the first release still ends the visit at t = 2.
        rig.Release();
        host.RunSeconds(1f);
        rig.SwipeOffUi(Swipe);
        host.RunSeconds(1.1f);

        Assert.True(machine.HasCurrentState<CameraOrbitalRotateState>());
        // The swipe at t = 1 adds no entry because the machine is already orbiting. At t = 2 the
        // second follow is entered, finds IsRotate still raised and hands back at once, which
        // makes the second "orbital".
        Assert.Equal(new[] { "first follow", "orbital", "orbital" }, rig.Entries);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Swipes_over_the_ui_or_while_the_joystick_is_held_never_start_orbiting(bool overUi, bool joystickHeld)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        rig.SpawnHero(Vector3.Zero);
        rig.Hud.JoystickHeld.Value = joystickHeld;

        rig.Input.Swipe(overUi ? FakeClickFormulas.OverUi : FakeClickFormulas.OffUi, Swipe);
        // The extra half second would also expose a transition that started late.
        host.RunSeconds(0.5f);

        Assert.True(machine.HasCurrentState<CameraFollowState>());
        Assert.DoesNotContain("orbital", rig.Entries);
    }

    [Fact]
    public void After_dispose_the_camera_stays_put_and_no_transition_fires()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var machine = rig.StartMachine();
        // The hero stands well away from the origin, so a camera still being driven would have
        // somewhere to go.
        rig.SpawnHero(new Vector3(5f, 0f, 5f));
        rig.SwipeOffUi(Swipe);
        // The release starts the 2 second delay, which is still pending when the machine is
        // disposed; the 3 seconds run afterwards go past its end.
        rig.Release();
        host.RunSeconds(0.5f);

        machine.Dispose();
        var position = rig.Camera.Position;
        var rotation = rig.Camera.Rotation;
        host.RunSeconds(3f);

        Assert.Equal(position, rig.Camera.Position);
        Assert.Equal(rotation, rig.Camera.Rotation);
        // A disposed machine keeps reporting its last state, so orbiting here means the pending
        // return to following never fired.
        Assert.True(machine.HasCurrentState<CameraOrbitalRotateState>());
    }
}
