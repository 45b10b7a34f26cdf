using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Play;
using Gearyard.Arcade.Screens;
using Gearyard.Engine;
using Gearyard.Tests.Arcade.Play;

namespace Gearyard.Tests.Arcade;

public sealed class TapHandTests
{
    [Fact]
    public void On_a_first_run_a_hand_points_at_the_first_gap_until_the_first_good_stop()
    {
        var game = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = 7 });
        var player = new ArcadePlayer(game);
        var hand = game.FindObjectOfType<TapHand>()!;
        game.RunSeconds(1);
        Assert.False(hand.Showing, "no hand before the start");
        player.Start();
        Assert.True(game.RunUntil(() => hand.Showing, 5));

        // The finger's tip is over the gap in the path (x = 0 on the first run) where the first sliding platform belongs.
        var m = player.Manager;
        var first = m.listMovingPlane[0];
        var gap = new Vector3(0f, first.Transform.Position.Y + PlatformTemplates.Height, first.Transform.Position.Z);
        var (tip, at) = game.Within(() =>
        {
            var r = hand.hand!.ScreenRect;
            var s = Camera.Main!.WorldToScreenPoint(gap);
            return (new Vector2(r.X + r.Width / 2f, r.Y), new Vector2(s.X, s.Y));
        });
        Assert.True(Vector2.Distance(tip, at) < 40f, $"the finger points at {tip}, the gap is at {at}");
        var runner = ScreenBoxes.Of(game, game.Find("PlayerChild")!);
        Assert.True(hand.hand!.ScreenRect.Y >= runner.Y + runner.Height - 1f, "the hand stands above the runner");

        // The first good stop ends the showing for this run, and is counted toward the runs helped.
        var shownAfter = false;
        Assert.True(player.PlayUntil(() =>
        {
            shownAfter |= player.Perfects > 0 && hand.Showing;
            return player.Perfects >= 4;
        }));
        Assert.False(shownAfter, "the hand came back after a good stop");
        Assert.Equal(1, game.Prefs.GetInt(TapHand.HelpedKey));
    }

    [Theory]
    [InlineData(TapHand.HelpedRuns - 1, true)]
    [InlineData(TapHand.HelpedRuns, false)]
    public void After_enough_runs_with_a_good_stop_the_hand_is_not_shown_again(int helped, bool shown)
    {
        var game = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = 7 }, p => p.SetInt(TapHand.HelpedKey, helped));
        var hand = game.FindObjectOfType<TapHand>()!;
        new ArcadePlayer(game).Start();
        Assert.Equal(shown, game.RunUntil(() => hand.Showing, 5));
    }

    // While the hand shows, running on without a tap must not carry the runner over the first gap,
    // nor end the run: the platform stands in the gap and the runner before it until the tap, which
    // is the good stop that scores. A player who needs no showing meets the plain game and falls.
    [Theory]
    [InlineData(0, true)]
    [InlineData(TapHand.HelpedRuns, false)]
    public void While_shown_the_first_platform_and_the_runner_wait_for_the_players_tap(int helped, bool waits)
    {
        var game = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = 7 }, p => p.SetInt(TapHand.HelpedKey, helped));
        var player = new ArcadePlayer(game);
        player.Start();
        var m = player.Manager;
        var runner = m.playerController!;
        game.RunSeconds(6);
        Assert.Equal(!waits, m.gameOver);
        if (!waits)
            return;

        var first = m.listMovingPlane[0];
        var before = (score: player.Score, at: runner.Transform.Position);
        game.RunSeconds(2);
        Assert.Equal(0f, first.Transform.Position.X, 3);
        Assert.False(first.GetComponent<PlaneController>()!.stopMoving, "no tap has stopped it");
        Assert.Equal(before, (player.Score, runner.Transform.Position));
        var gap = first.Transform.Position.Z - runner.Transform.Position.Z;
        Assert.InRange(gap, PlatformTemplates.Width / 2f, PlatformTemplates.Width / 2f + 2f);

        player.BeforeFrame(tap: true);
        game.Step();
        player.AfterFrame();
        Assert.Equal(1, player.Perfects);
        Assert.Equal(before.score + 2, player.Score);
        Assert.True(player.PlayUntil(() => runner.Transform.Position.Z > first.Transform.Position.Z + 1f, 5), "the runner goes on over the stopped platform");
    }
}
