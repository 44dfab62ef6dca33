/*
 * Tests the HUD window from before its opening to its disposal: its flags, its references to the
 * built copy, its buttons and the ways an opening can fail. NewHud registers templates and builds
 * the window on a factory whose wave driver and boss fight are fakes held by the test class.
 * Opening goes through the WindowService that the window was given, not through the window itself,
 * so each test keeps both. Open runs the frames this takes and checks that it finished, after
 * which References can be read.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
using Arena.Game.Tests.Windows;
using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.General.Elements.Waves;
using Arena.Game.UI.General.Windows.HUD;
using R3;

namespace Arena.Game.Tests.Hud;

public sealed class HUDWindowTests
{
    private const float Step = 0.05f;

    /// <summary>
    /// These four objects are handed to the factory in NewHud, so a change a test makes to them
    /// reaches the elements of the open window.
    /// </summary>
    private readonly FakeEnemyWaves _waves = new();
    private readonly FakeBossFight _bossFight = new();
    private readonly WindowParentProvider _windowParent = new();
    private readonly EnemyProvider _enemies = new();

    [Fact]
    public void Before_opening_every_flag_is_false_the_references_are_empty_and_the_stick_reads_at_rest()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        using var hud = NewHud(service);

        Assert.False(hud.IsOpened.CurrentValue);
        Assert.False(hud.IsAttackButtonClicked.CurrentValue);
        Assert.False(hud.IsStrafeButtonClicked.CurrentValue);
        Assert.Null(hud.References.Mediator);
        Assert.Null(hud.References.WavesDisplayElement);
        Assert.Null(hud.References.BossHealthDisplayElement);
        Assert.False(hud.JoystickPressed.CurrentValue);
        // No copy exists yet and so no joystick, but both joystick properties must already be
        // readable without a null check.
        Assert.Equal(Vector2.Zero, hud.JoystickInput.CurrentValue);
    }

    [Fact]
    public void Opening_builds_the_hud_ready_with_its_wave_row_and_an_invisible_boss_bar()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        using var hud = NewHud(service);

        Open(host, service);

        var mediator = hud.References.Mediator!;
        Assert.True(hud.IsOpened.CurrentValue);
        Assert.Same(_windowParent.GetParent(), mediator.Transform.Parent);
        Assert.Equal(1f, mediator.AttackCallDownIndicator.FillAmount);
        Assert.Equal(1f, mediator.StrafeCallDownIndicator.FillAmount);
        // One marker per wave: 17 is the default amount in FakeEnemyWaves.
        Assert.Equal(17, mediator.WavesIndicatorParent.Children.Count);
        Assert.NotNull(hud.References.WavesDisplayElement);
        Assert.NotNull(hud.References.BossHealthDisplayElement);
        Assert.Equal(0f, mediator.BossHealthCanvasGroup.Alpha);
        // Same, not Equal: the window passes on the stick's own properties, so a subscriber hears
        // the joystick directly.
        Assert.Same(mediator.Joystick.Input, hud.JoystickInput);
        Assert.Same(mediator.Joystick.IsPressed, hud.JoystickPressed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_is_held_from_its_first_pointer_down_to_its_first_pointer_up_and_leaves_the_other_alone(bool attack)
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        using var hud = NewHud(service);
        Open(host, service);
        var mediator = hud.References.Mediator!;
        var button = attack ? mediator.AttackButton : mediator.StrafeButton;
        var held = attack ? hud.IsAttackButtonClicked : hud.IsStrafeButtonClicked;
        // The flag of the button that is not pressed serves as the control, and the two rows swap
        // the roles.
        var other = attack ? hud.IsStrafeButtonClicked : hud.IsAttackButtonClicked;

        Pointers.Down(button, pointerId: 1);
        Assert.True(held.CurrentValue);
        Pointers.Down(button, pointerId: 2);
        // Pointer 2 is still down here, yet the hold must end. The button does not count its
        // pointers: the first release lowers the flag.
        Pointers.Up(button, pointerId: 1);
        Assert.False(held.CurrentValue);
        Assert.False(other.CurrentValue);
    }

    [Fact]
    public async Task Hiding_deactivates_the_copy_without_touching_the_flags_and_closing_destroys_it()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        using var hud = NewHud(service);
        Open(host, service);
        // The object is kept in a local so that it can still be checked after the window has
        // closed.
        var root = hud.References.Mediator!.SceneObject;
        // This press is never released, so the flag should stay true through hiding; a HideAsync
        // that reset the input would fail below.
        Pointers.Down(hud.References.Mediator.AttackButton);

        await hud.HideAsync();
        Assert.False(root.ActiveSelf);
        Assert.True(hud.IsAttackButtonClicked.CurrentValue);
        Assert.True(hud.IsOpened.CurrentValue);
        await hud.ShowAsync();
        Assert.True(root.ActiveSelf);
        await hud.CloseAsync();
        Assert.False(root.IsAlive());
        // Closing does not lower IsOpened, so the flag cannot tell whether the copy still exists.
        Assert.True(hud.IsOpened.CurrentValue);
    }

    [Fact]
    public void Disposing_a_hud_never_opened_disposes_only_its_flags()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        var hud = NewHud(service);

        // The window was never opened, so its references are still null and Dispose has to cope
        // with that.
        hud.Dispose();

        // Subscribing to a disposed ReactiveProperty throws, which makes the exception the proof
        // that each flag was disposed.
        Assert.Throws<ObjectDisposedException>(() => hud.IsOpened.Subscribe(_ => { }));
        Assert.Throws<ObjectDisposedException>(() => hud.IsAttackButtonClicked.Subscribe(_ => { }));
        Assert.Throws<ObjectDisposedException>(() => hud.IsStrafeButtonClicked.Subscribe(_ => { }));
    }

    [Fact]
    public void Disposing_an_opened_hud_stops_its_wave_row_and_boss_bar()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        var hud = NewHud(service);
        Open(host, service);
        var mediator = hud.References.Mediator!;
        // Fetched before the disposal, so the assert at the end looks at a marker the row had
        // built while it was active.
        var firstMarker = mediator.WavesIndicatorParent.Children[0].SceneObject.GetComponent<WaveMediator>()!;

        hud.Dispose();
        // The number jumps from 1 to 5; a row still listening would hear of it, and the first
        // marker's alpha is checked to show that it did not react.
        _waves.Number.Value = 5;
        _enemies.Register(new Enemy(ActorObjects.Enemy(), new ActorParameters(4, 1.5f), EnemyType.Boss_Ozzarn));
        // A registered boss and a raised flag are together what makes a live bar build slots, and
        // the frames below would let their template load. An empty parent thus shows that the bar
        // has stopped.
        _bossFight.Flag.Value = true;
        host.RunFrames(2, Step);

        Assert.Equal(0.4f, firstMarker.RectangleImage.Color.A);
        Assert.Empty(mediator.BossHealthDisplayParent.Children);
    }

    [Fact]
    public async Task A_wave_marker_that_cannot_be_loaded_fails_the_opening_and_leaves_the_hud_unopened()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        // With the wave marker's template left out, the window's own template can still load, so
        // the opening fails while its contents are being built.
        using var hud = NewHud(service, registerWaveElement: false);

        var opening = service.OpenAsync<HUDWindow>();
        host.RunFrames(2, Step);

        await Assert.ThrowsAnyAsync<Exception>(() => opening);
        Assert.False(hud.IsOpened.CurrentValue);
        // Neither the flag nor the references may be set by a failed opening, so a non-null
        // Mediator can be taken to mean that the copy was completed.
        Assert.Null(hud.References.Mediator);
    }

    [Fact]
    public async Task A_template_without_its_mediator_fails_the_opening()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        using var hud = NewHud(service);
        // Has to follow NewHud, which registers the proper template under this key; the later
        // registration is the one the opening loads. The empty build action yields a copy without
        // the mediator.
        UiTemplates.Register(AddressableConstants.HUDWindow, new Template(AddressableConstants.HUDWindow, _ => { }));

        var opening = service.OpenAsync<HUDWindow>();
        host.RunFrame(Step);

        // Awaiting gives the original exception without an AggregateException around it, and
        // ThrowsAsync demands exactly this type, not a derived one.
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => opening);
        Assert.Contains(nameof(HUDWindowMediator), failure.Message, StringComparison.Ordinal);
        Assert.False(hud.IsOpened.CurrentValue);
    }

    /// <summary>
    /// Registers templates before the window can be opened, and registerWaveElement set to false
    /// leaves one out to provoke a failing load. The window gets the same service the test later
    /// opens it through; with a different one, OpenAsync would not reach this window.
    /// </summary>
    private HUDWindow NewHud(WindowService service, bool registerWaveElement = true)
    {
        HudTemplates.RegisterHudWindow();
        HudTemplates.RegisterBossHealthSlot();
        if (registerWaveElement)
        {
            HudTemplates.RegisterWaveElement();
        }

        // The three factories that load assets share this one service.
        var assets = new AddressableService();
        var factory = new HUDWindowFactory(
            assets,
            _windowParent,
            _bossFight,
            _enemies,
            new BossHealthSlotElementFactory(assets),
            new WavesDisplayElementFactory(new WaveElementFactory(assets), _waves));
        return new HUDWindow(service, factory);
    }

    /// <summary>
    /// Does not await the opening: it needs frames, and those are run by this method, so waiting
    /// first would never end. The assert turns an opening that failed or needs more than two frames
    /// into an error here, before a caller reads References.
    /// </summary>
    private static void Open(HeadlessHost host, WindowService service)
    {
        var opening = service.OpenAsync<HUDWindow>();
        host.RunFrames(2, Step);
        Assert.True(opening.IsCompletedSuccessfully);
    }
}
