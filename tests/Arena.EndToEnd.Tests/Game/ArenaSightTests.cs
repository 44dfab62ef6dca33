using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>The scripted player's eyes: a slow one notices each enemy, disc and fade exactly that much later.</summary>
public sealed class ArenaSightTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_slow_pair_of_eyes_notices_the_first_skeleton_its_disc_and_the_discs_fade_a_reaction_later()
    {
        using var game = GameSession.Start();
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
        var quick = new ArenaSight();
        var slow = new ArenaSight { ReactionDelay = 0.3f };
        var quickTimes = new Moments();
        var slowTimes = new Moments();

        // Timeline: the skeleton walks up to the hero, who stands still, winds up and strikes; then the disc fades.
        for (var frame = 0; frame < 20 * 60 && float.IsNaN(slowTimes.DiscGone); frame++)
        {
            game.RunFrames(1);
            var now = Platform.Time.Time;
            quick.Look(now, game.Scene.Enemies);
            slow.Look(now, game.Scene.Enemies);
            quickTimes.Note(quick, now);
            slowTimes.Note(slow, now);
        }

        Assert.False(float.IsNaN(slowTimes.DiscGone), "The slow eyes never saw the disc come and go.");
        Assert.InRange(slowTimes.Enemy - quickTimes.Enemy, 0.3f - Frame, 0.3f + Frame);
        Assert.InRange(slowTimes.Disc - quickTimes.Disc, 0.3f - Frame, 0.3f + Frame);
        Assert.InRange(slowTimes.DiscGone - quickTimes.DiscGone, 0.3f - Frame, 0.3f + Frame);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>When a pair of eyes first noticed an enemy, a disc, and that disc no longer being a threat.</summary>
    private sealed class Moments
    {
        public float Enemy { get; private set; } = float.NaN;

        public float Disc { get; private set; } = float.NaN;

        public float DiscGone { get; private set; } = float.NaN;

        public void Note(ArenaSight sight, float now)
        {
            if (float.IsNaN(Enemy) && sight.Enemies.Count > 0)
            {
                Enemy = now;
            }

            if (float.IsNaN(Disc) && sight.Discs.Count > 0)
            {
                Disc = now;
            }
            else if (!float.IsNaN(Disc) && float.IsNaN(DiscGone) && sight.Discs.Count == 0)
            {
                DiscGone = now;
            }
        }
    }
}
