/*
 * Spawns the HUD template on a headless stage and judges it by the screen rectangles of its parts,
 * in pixels with Y growing downwards. One test puts fingers on the controls and counts the presses
 * that arrive; the other fills the wave and boss rows through the game's own factories and
 * measures them. Positions are read only after the stage has run a frame, because spawning and
 * layout need frames to take effect.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Services;
using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.General.Elements.Waves;
using Arena.Game.UI.General.Windows.HUD;
using R3;

namespace Arena.EndToEnd.Tests.Content.Interface;

/// <summary>The HUD laid out on screens of two shapes, touched and filled the way the game does.</summary>
public sealed class InterfaceHudLayoutTests
{
    /// <summary>
    /// A 16:9 and a 4:3 screen, so anchors that only work out for one shape are caught.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 800, 600 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_thumb_controls_sit_in_the_bottom_corners_and_answer_touches_where_a_player_puts_them(int width, int height)
    {
        using var stage = InterfaceStage.Start(new Vector2(width, height));
        var hud = stage.Spawn(AddressableConstants.HUDWindow).GetComponent<HUDWindowMediator>()!;
        var stick = hud.Joystick.Background!.ScreenRect;
        var attack = Face(hud.AttackButton);
        var strafe = Face(hud.StrafeButton);
        var attackPresses = 0;
        var strafePresses = 0;
        // Declared after the stage, so the subscriptions are disposed before the host is.
        using var attackDown = hud.AttackButton.PointerDown.Subscribe(_ => attackPresses++);
        using var strafeDown = hud.StrafeButton.PointerDown.Subscribe(_ => strafePresses++);

        Assert.All(new[] { stick, attack, strafe }, rect => AssertOnScreen(rect, width, height));
        // On 1280×720 the stick's centre must fall within x 0..426.7 and y 360..720.
        AssertCentreIn(stick, 0f, width / 3f, height / 2f, height);
        AssertCentreIn(attack, width * 2f / 3f, width, height / 2f, height);
        AssertCentreIn(strafe, width / 2f, width, height / 2f, height);
        Assert.True(attack.Width * attack.Height > strafe.Width * strafe.Height, "the attack button is not the bigger one");
        Assert.False(Overlaps(attack, strafe), "the attack and strafe buttons overlap");

        // Up and to the right of the stick's centre.
        stage.Touch(1, InterfaceStage.Centre(stick) + new Vector2(stick.Width * 0.3f, -stick.Height * 0.3f));
        Assert.True(hud.Joystick.IsPressed.CurrentValue);
        // The finger went to a smaller screen Y, yet the stick must read a positive Y: its input
        // counts up as positive, against the screen's direction.
        Assert.True(hud.Joystick.Input.CurrentValue is { X: > 0.3f, Y: > 0.3f }, $"stick reads {hud.Joystick.Input.CurrentValue}");
        stage.Lift(1);
        Assert.False(hud.Joystick.IsPressed.CurrentValue);

        stage.Tap(attack);
        // The second tap lands on the cool-down ring rather than the button's face, and must still
        // count as a press of the button.
        stage.Tap(TopOf(hud.AttackCallDownIndicator.ScreenRect));
        // The pair also shows that neither tap reached the strafe button.
        Assert.Equal((2, 0), (attackPresses, strafePresses));
        stage.Tap(strafe);
        stage.Tap(TopOf(hud.StrafeCallDownIndicator.ScreenRect));
        Assert.Equal((2, 2), (attackPresses, strafePresses));

        // The middle of the screen and the rows at the top are left to the camera's swipes.
        var hits = new List<RaycastResult>();
        // Asks the event system directly, so an empty list means that no element would take a
        // pointer here.
        Platform.EventSystem.RaycastAll(new Vector2(width / 2f, height / 2f), hits);
        Assert.Empty(hits);
        // The list has just been found empty, so any hit in it now belongs to this raycast.
        Platform.EventSystem.RaycastAll(InterfaceStage.Centre(Row(hud.WavesIndicatorParent)), hits);
        Assert.Empty(hits);
    }

    /// <summary>
    /// Sixty slots on the narrow screen are the tight case: to stay within 800 pixels side by side,
    /// each can be at most about 13 pixels wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 20)]
    [InlineData(800, 600, 20)]
    [InlineData(800, 600, 60)]
    public void Markers_and_boss_slots_spawned_by_the_game_line_up_in_centred_rows_at_the_top(int width, int height, int bossHealth)
    {
        using var stage = InterfaceStage.Start(new Vector2(width, height));
        var hud = stage.Spawn(AddressableConstants.HUDWindow).GetComponent<HUDWindowMediator>()!;
        var assets = new AddressableService();
        var markerFactory = new WaveElementFactory(assets);
        var slotFactory = new BossHealthSlotElementFactory(assets);

        for (var i = 0; i < 17; i++)
        {
            Await(stage, markerFactory.SpawnAsync(hud.WavesIndicatorParent));
        }

        var slots = new List<BossHealthSlotElementMediator>();
        for (var i = 0; i < bossHealth; i++)
        {
            // Each spawn finishes before the next starts, so the list keeps spawn order, which
            // AssertCentredRow expects to run from left to right.
            slots.Add(Await(stage, slotFactory.SpawnAsync(hud.BossHealthDisplayParent)));
        }

        // Gives the layout a frame with the last spawned element in place before any rectangle is
        // read.
        stage.Host.RunFrame(1f / 60f);

        var markers = new List<WaveMediator>();
        // The markers must come back in left-to-right order too, since the row check compares
        // neighbours.
        hud.WavesIndicatorParent.SceneObject.GetComponentsInChildren(markers);
        var markerRects = markers.ConvertAll(marker => marker.RectangleImage.ScreenRect);
        var slotRects = slots.ConvertAll(slot => slot.BackImage.ScreenRect);
        AssertCentredRow(markerRects, width, height);
        AssertCentredRow(slotRects, width, height);
        Assert.True(slotRects[0].Y >= markerRects[0].Y + markerRects[0].Height, "the boss bar is not under the wave row");
        Assert.True(slotRects[0].Y + slotRects[0].Height < height / 3f, "the boss bar reaches down into the arena");
    }

    /// <summary>
    /// Runs frames until the task completes instead of blocking on it, because the loading advances
    /// with the host's frames. More than 10 frames is a failure, and GetResult rethrows a spawn's
    /// own exception unwrapped.
    /// </summary>
    private static T Await<T>(InterfaceStage stage, Task<T> spawning)
    {
        Assert.True(stage.Host.RunUntil(() => spawning.IsCompleted, maxFrames: 10));
        return spawning.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Needs at least one rectangle, in left-to-right order. Items may touch but not overlap, with
    /// 0.01 of a pixel allowed for rounding.
    /// </summary>
    private static void AssertCentredRow(List<ScreenRect> rects, int width, int height)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            AssertOnScreen(rects[i], width, height);
            Assert.Equal(rects[0].Y, rects[i].Y, 0.01f);
            if (i > 0)
            {
                Assert.True(rects[i - 1].X + rects[i - 1].Width <= rects[i].X + 0.01f, $"item {i} overlaps or precedes item {i - 1}");
            }
        }

        // Halfway between the row's left and right edges. A row from 540 to 740 gives 640, the
        // middle of a 1280 screen; one pixel either way is accepted.
        var middle = (rects[0].X + rects[^1].X + rects[^1].Width) / 2f;
        Assert.Equal(width / 2f, middle, 1f);
    }

    private static void AssertOnScreen(ScreenRect rect, int width, int height)
    {
        Assert.True(rect.X >= 0f && rect.Y >= 0f && rect.X + rect.Width <= width && rect.Y + rect.Height <= height, $"{rect} is not inside {width}×{height}");
        // An empty rectangle would pass the bounds test above, so it is refused separately.
        Assert.True(rect.Width > 0f && rect.Height > 0f, $"{rect} is empty");
    }

    private static void AssertCentreIn(ScreenRect rect, float left, float right, float top, float bottom)
    {
        var centre = InterfaceStage.Centre(rect);
        Assert.True(centre.X >= left && centre.X <= right && centre.Y >= top && centre.Y <= bottom, $"{rect} is not centred in x {left}..{right}, y {top}..{bottom}");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Takes the graphic on the button's own object, not one on a child such as its caption.
    /// </summary>
    private static ScreenRect Face(Button button) => button.SceneObject.GetComponent<Graphic>()!.ScreenRect;

    private static ScreenRect Row(Arena.Engine.Scenes.Transform parent) => parent.SceneObject.GetComponent<RectTransform>()!.ScreenRect;

    // A small square at the top of a ring, where a thumb reaching over the button lands on the ring.
    private static ScreenRect TopOf(ScreenRect ring) => new(ring.X + (ring.Width / 2f) - 2f, ring.Y + 1f, 4f, 4f);
}
