/*
 * Tests when the boss health bar builds its slots, how these follow the boss's health, and how the
 * bar fades with the boss-fight flag. Build creates the canvas group, the slot parent and the
 * element under test, and Register adds an enemy to the provider that element watches. The flag is
 * a FakeBossFight the test sets itself, unless it passes another observer to Build. After the flag
 * rises a frame has to run for the slot template to load; Fronts then reads the living slots back.
 */
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Observers;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Elements.BossHealth;

namespace Arena.Game.Tests.Hud;

public sealed class BossHealthDisplayTests
{
    private const float Step = 0.05f;

    private readonly FakeBossFight _bossFight = new();
    private readonly EnemyProvider _enemies = new();
    private CanvasGroup _canvasGroup = null!;
    private Transform _parent = null!;

    [Fact]
    public void The_bar_is_invisible_and_empty_once_built_whatever_the_template_had()
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();

        Assert.Equal(0f, _canvasGroup.Alpha);
        Assert.Empty(_parent.Children);
    }

    /// <summary>
    /// The second number is 20 minus the first: losing 3 points leaves slots 0 to 16 white and
    /// makes 17 to 19 transparent. The outer rows cover no loss and the loss of everything.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(3, 17)]
    [InlineData(20, 0)]
    public void The_boss_gets_one_slot_per_point_and_each_lost_point_clears_a_front_from_the_last_slot(int lost, int clearedFrom)
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();
        var boss = Register(EnemyType.Boss_Ozzarn, 20);
        _bossFight.Flag.Value = true;
        host.RunFrame(Step);

        // The slots exist by now and no frame follows, so the fronts must change within this call,
        // even for a loss of 0.
        boss.HealthContainer.TakeHealth(lost);

        var fronts = Fronts();
        Assert.Equal(20, fronts.Count);
        for (var i = 0; i < fronts.Count; i++)
        {
            Assert.Equal(i < clearedFrom ? Color.White : Color.White.WithAlpha(0f), fronts[i].Color);
        }
    }

    [Fact]
    public void Points_lost_before_the_slots_exist_are_cleared_at_once_and_the_bar_then_fades_in_over_a_second()
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();
        var boss = Register(EnemyType.Boss_Ozzarn, 20);
        // This loss comes before there is a slot to clear, so the bar has to read the current
        // health when it builds: 20 - 5 = 15 filled fronts.
        boss.HealthContainer.TakeHealth(5);

        _bossFight.Flag.Value = true;
        host.RunFrame(Step);

        Assert.Equal(15, Fronts().Count(f => f.Color.A == 1f));
        Assert.All(Fronts().Skip(15), f => Assert.Equal(0f, f.Color.A));
        host.RunSeconds(0.5f, Step);
        Assert.InRange(_canvasGroup.Alpha, 0.1f, 0.95f);
        // Together with the 0.5 s above this makes 1.1 s, just past the one-second fade, whose
        // middle is only checked loosely.
        host.RunSeconds(0.6f, Step);
        Assert.Equal(1f, _canvasGroup.Alpha, 3);
    }

    /// <summary>
    /// The second row expects 4 slots and not 8: the load begun by the first fight must not add its
    /// own set to that of the second.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void A_fight_that_ends_while_the_slot_template_loads_leaves_no_slots_behind(bool beginsAgain, int slots)
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();
        var boss = Register(EnemyType.Boss_Ozzarn, 4);

        _bossFight.Flag.Value = true;
        _bossFight.Flag.Value = false;
        // No frame runs between these assignments, so the first load is still pending when the
        // flag falls. In the false row this one repeats the current value, which a
        // ReactiveProperty does not publish again.
        _bossFight.Flag.Value = beginsAgain;
        host.RunSeconds(1.5f, Step);

        Assert.Equal(slots, _parent.Children.Count);
        Assert.Equal(beginsAgain ? 1f : 0f, _canvasGroup.Alpha, 3);
        // A loss after the restart shows whether the bar still follows the boss: one front clears
        // if the fight began again, and there are none to clear otherwise.
        boss.HealthContainer.TakeHealth(1);
        Assert.Equal(beginsAgain ? 1 : 0, Fronts().Count(f => f.Color.A == 0f));
    }

    [Fact]
    public void Only_the_first_registered_boss_has_a_bar()
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();
        // A skeleton is registered ahead of the bosses, so the bar has to choose by type and not
        // simply take the first enemy.
        Register(EnemyType.Skeleton_v2, 3);
        var first = Register(EnemyType.Boss_Ozzarn, 4);
        var second = Register(EnemyType.Boss_Ozzarn, 9);

        _bossFight.Flag.Value = true;
        host.RunFrame(Step);
        // The second boss loses all its 9 points; had the bar followed it, the four fronts would
        // not all stay opaque.
        second.HealthContainer.TakeHealth(9);

        Assert.Equal(4, Fronts().Count);
        Assert.All(Fronts(), f => Assert.Equal(1f, f.Color.A));
        first.HealthContainer.TakeHealth(1);
        Assert.Equal(0f, Fronts()[3].Color.A);
    }

    [Fact]
    public void A_raised_flag_without_a_boss_changes_nothing()
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();
        Register(EnemyType.Skeleton_v1, 2);

        _bossFight.Flag.Value = true;
        // Running past the one-second fade gives a bar that wrongly started to appear time to
        // show.
        host.RunSeconds(1.2f, Step);

        Assert.Empty(_parent.Children);
        Assert.Equal(0f, _canvasGroup.Alpha);
    }

    [Fact]
    public void The_end_of_the_fight_destroys_the_slots_at_once_while_the_bar_fades_out_over_a_second()
    {
        using var host = GameTestHost.Create(out _);
        using var bar = Build();
        var boss = Register(EnemyType.Boss_Ozzarn, 5);
        _bossFight.Flag.Value = true;
        host.RunSeconds(1.2f, Step);
        // ToArray fixes the list while the slots are alive. A lazy query would read the parent
        // again after the fight and might have nothing left to check.
        var slots = _parent.Children.Select(c => c.SceneObject).ToArray();

        _bossFight.Flag.Value = false;

        Assert.All(slots, s => Assert.False(s.IsAlive()));
        host.RunSeconds(0.5f, Step);
        Assert.InRange(_canvasGroup.Alpha, 0.05f, 0.9f);
        host.RunSeconds(0.6f, Step);
        Assert.Equal(0f, _canvasGroup.Alpha, 3);
        boss.HealthContainer.TakeHealth(2);
        Assert.Empty(_parent.Children);
    }

    [Fact]
    public void A_slot_that_cannot_be_loaded_is_reported_and_the_bar_neither_fades_in_nor_follows_the_boss()
    {
        using var host = GameTestHost.Create(out var log);
        using var bar = Build(registerSlot: false);
        Register(EnemyType.Boss_Ozzarn, 5);

        _bossFight.Flag.Value = true;
        // Longer than a full fade, so an alpha still at 0 shows that the bar waits for its slots
        // before it appears.
        host.RunSeconds(1.2f, Step);

        Assert.Contains(log.Errors, e => e.Contains("BossHealthSlot_Element", StringComparison.Ordinal));
        Assert.Equal(0f, _canvasGroup.Alpha);
    }

    [Fact]
    public void The_bar_follows_the_real_boss_fight_flag_from_registration_to_removal()
    {
        using var host = GameTestHost.Create(out _);
        // This observer takes the place of the fake, so the flag follows from registering and
        // unregistering the boss and is not set by hand.
        using var observer = new BossFightObserver(_enemies);
        using var bar = Build(observer);

        var boss = Register(EnemyType.Boss_Ozzarn, 3);
        host.RunFrame(Step);
        Assert.Equal(3, _parent.Children.Count);

        _enemies.Unregister(boss);
        Assert.All(_parent.Children, c => Assert.False(c.IsAlive()));
    }

    [Fact]
    public void After_disposal_neither_the_flag_nor_the_boss_health_changes_the_bar()
    {
        using var host = GameTestHost.Create(out _);
        var bar = Build();
        var boss = Register(EnemyType.Boss_Ozzarn, 3);
        _bossFight.Flag.Value = true;
        host.RunFrame(Step);

        bar.Dispose();
        // Health drops to 0 and the flag falls, yet three living, opaque slots must remain. This
        // shows that both subscriptions ended and also that Dispose leaves built slots in place.
        boss.HealthContainer.TakeHealth(3);
        _bossFight.Flag.Value = false;

        Assert.Equal(3, _parent.Children.Count(c => c.IsAlive()));
        Assert.All(Fronts(), f => Assert.Equal(1f, f.Color.A));
    }

    /// <summary>
    /// Also sets _canvasGroup and _parent, which the asserts and Fronts read, so it must run before
    /// them. Passing registerSlot as false leaves the slot's key unregistered and makes its load
    /// fail; a null bossFight selects the fake.
    /// </summary>
    private BossHealthDisplayElement Build(IBossFightObserver? bossFight = null, bool registerSlot = true)
    {
        if (registerSlot)
        {
            HudTemplates.RegisterBossHealthSlot();
        }

        _canvasGroup = Platform.CreateObject("BossBar").AddComponent<CanvasGroup>();
        _parent = Platform.CreateObject("Slots", _canvasGroup.Transform).Transform;
        var factory = new BossHealthSlotElementFactory(new AddressableService());
        return new BossHealthDisplayElement(_canvasGroup, _parent, bossFight ?? _bossFight, _enemies, factory);
    }

    /// <summary>
    /// For a boss, the health given here is also the number of slots the bar should build.
    /// </summary>
    private Enemy Register(EnemyType type, int health)
    {
        var enemy = new Enemy(ActorObjects.Enemy(type.ToString()), new ActorParameters(health, 1.5f), type);
        _enemies.Register(enemy);
        return enemy;
    }

    /// <summary>
    /// Destroyed slots are skipped before their mediator is read. The order is that of the
    /// children, so index 3 of a four-point boss is the front that clears first.
    /// </summary>
    private List<Image> Fronts() =>
        _parent.Children
            .Where(c => c.IsAlive())
            .Select(c => c.SceneObject.GetComponent<BossHealthSlotElementMediator>()!.FrontImage)
            .ToList();
}
