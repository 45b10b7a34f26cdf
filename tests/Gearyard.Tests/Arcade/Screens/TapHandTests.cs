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
}
