/*
 * Checks what a tap does to the sliding platform whose turn it is. Most tests lay one fixed
 * platform and one or two sliding ones, set the runner running, and then tap through the manager
 * or through real input. The outcome is read from stopMoving, listIndex, the score and the number
 * of coins on the stage. Both the runner's state and the platform having been seen matter, so a
 * test that expects a tap to work must arrange them first.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Xunit;

namespace Gearyard.Tests.Arcade.Play;

public sealed class TapTests
{
    // Far from the path the stage lays, so only the platforms of a case meet the tap's ray.
    private static readonly Vector3 line = new(100f, 0f, 100f);

    /// <summary>
    /// The limit of 0.3 is inclusive and holds on both sides of the line and for both directions of
    /// the run: 0.3 is perfect, 0.31 is not.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(false, 0.3f, true)]
    [InlineData(false, -0.3f, true)]
    [InlineData(false, 0.31f, false)]
    [InlineData(false, 1.5f, false)]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, -0.31f, false)]
    public void A_stop_within_the_perfect_distance_snaps_pays_two_points_and_a_coin(bool leftward, float off, bool perfect)
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, 4f));
        stage.Runner.isRunning = true;
        // The fixed platform before the series, then the sliding one a platform further along the run.
        var ahead = leftward ? new Vector3(-4f, 0f, 0f) : new Vector3(0f, 0f, 4f);
        // The platform slides at right angles to the run: along z when the run goes left, along x
        // when it goes forward.
        var across = leftward ? Vector3.UnitZ : Vector3.UnitX;
        // The line at 0, where a distance of exactly 0.3 is 0.3 to the last bit.
        var at = leftward ? new Vector3(100f, 0f, 0f) : new Vector3(0f, 0f, 100f);
        stage.Fixed(at);
        var p = stage.Sliding(at + ahead + across * off, leftward);
        // Coins may already lie on the stage, so only the difference between the counts before and
        // after the tap is judged.
        var coinsBefore = stage.Game.Within(() => stage.Game.Process.Objects.FindObjectsOfType<GoldController>().Count);
        stage.Game.Within(stage.Manager.Tap);

        // The platform stops and the turn passes to the next one whether or not the stop was
        // perfect; only the snap, the points and the coin depend on the distance.
        Assert.True(p.stopMoving);
        Assert.Equal(1, stage.Manager.listIndex);
        Assert.Equal(perfect ? 2 : 0, stage.Score);
        // A perfect stop ends exactly on the line, while any other stays where the tap caught it.
        var expected = at + ahead + across * (perfect ? 0f : off);
        Assert.Equal(expected, p.Transform.Position);
        var coins = stage.Game.Within(() => stage.Game.Process.Objects.FindObjectsOfType<GoldController>().Count);
        Assert.Equal(perfect ? 1 : 0, coins - coinsBefore);
    }

    [Fact]
    public void A_second_platform_of_a_series_is_judged_against_the_line_before_the_series()
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, 4f));
        stage.Runner.isRunning = true;
        stage.Fixed(line);
        var first = stage.Sliding(line + new Vector3(0.2f, 0f, 4f), false);
        var second = stage.Sliding(line + new Vector3(0.25f, 0f, 8f), false);
        stage.Game.Within(stage.Manager.Tap);
        // The first tap moved listIndex on, so the same call now reaches the second platform.
        stage.Game.Within(stage.Manager.Tap);
        Assert.Equal(line.X, first.Transform.Position.X);
        Assert.Equal(line.X, second.Transform.Position.X);
        // Offsets of 0.2 and 0.25 are both within 0.3, so each tap pays 2 and both platforms end
        // at x 100.
        Assert.Equal(4, stage.Score);
    }

    /// <summary>
    /// Each name spoils one condition for a tap and leaves the others met, so a case fails if its
    /// own guard is missing.
    /// </summary>
    public static TheoryData<string> Guards => ["not running", "game over", "never seen", "destroyed"];

    [Theory]
    [MemberData(nameof(Guards))]
    public void A_tap_does_nothing_before_the_start_after_the_fall_or_for_a_platform_not_yet_seen(string guard)
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, 4f));
        stage.Runner.isRunning = guard != "not running";
        stage.Manager.gameOver = guard == "game over";
        stage.Fixed(line);
        var p = stage.Sliding(line + new Vector3(0f, 0f, 4f), false, seen: guard != "never seen");
        if (guard == "destroyed")
        {
            // The platform is destroyed and a frame run before the tap, which must then leave
            // listIndex where it was instead of skipping ahead.
            stage.Game.Within(() => stage.Game.Process.Objects.Destroy(p.Owner));
            stage.Game.Step();
        }
        stage.Game.Within(stage.Manager.Tap);
        Assert.Equal(0, stage.Manager.listIndex);
        Assert.Equal(0, stage.Score);
        // The flag of a destroyed platform tells nothing, so that case rests on the index and the
        // score alone.
        if (guard != "destroyed")
            Assert.False(p.stopMoving);
    }

    [Fact]
    public void A_tap_whose_backward_ray_finds_nothing_moves_on_silently()
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, 4f));
        stage.Runner.isRunning = true;
        stage.Fixed(line);
        // With platforms 4 wide, this one spans x 103 to 107 and the fixed one 98 to 102, so a ray
        // going straight back passes beside it.
        var p = stage.Sliding(line + new Vector3(5f, 0f, 4f), false);
        var before = stage.Game.Within(() => stage.Game.Process.Objects.FindObjectsOfType<GoldController>().Count);
        stage.Game.Within(stage.Manager.Tap);
        Assert.True(p.stopMoving);
        Assert.Equal(1, stage.Manager.listIndex);
        Assert.Equal(0, stage.Score);
        Assert.Equal(line + new Vector3(5f, 0f, 4f), p.Transform.Position);
        Assert.Equal(before, stage.Game.Within(() => stage.Game.Process.Objects.FindObjectsOfType<GoldController>().Count));
    }

    [Fact]
    public void The_space_key_and_a_click_off_the_controls_are_taps()
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, 4f));
        stage.Runner.isRunning = true;
        stage.Fixed(line);
        // Both platforms are 5 off the line, so the taps only stop them, one after the other in
        // the order they were laid.
        var a = stage.Sliding(line + new Vector3(5f, 0f, 4f), false);
        var b = stage.Sliding(line + new Vector3(5f, 0f, 8f), false);
        stage.Game.Input.PressKey(Key.Space);
        Assert.True(a.stopMoving);
        stage.Game.Input.Tap(stage.Game.Input.Centre);
        Assert.True(b.stopMoving);
    }

    [Fact]
    public void A_press_on_an_on_screen_button_is_the_buttons_and_not_a_tap()
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, 4f));
        stage.Runner.isRunning = true;
        stage.Fixed(line);
        var p = stage.Sliding(line + new Vector3(5f, 0f, 4f), false);
        var clicks = 0;
        var button = stage.Game.Within(() => Hud.Button(Hud.Canvas(), "Settings", Place.Centre(200f, 120f), Engine.Color.White, "", () => clicks++));
        stage.Game.Input.Press(button);
        // The click count shows that the press reached the button, so the untouched platform is
        // not just the result of a press that went nowhere.
        Assert.Equal(1, clicks);
        Assert.False(p.stopMoving);
        Assert.Equal(0, stage.Manager.listIndex);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void The_key_that_answers_the_exit_question_is_not_also_a_tap(Key key)
    {
        var game = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = 7 });
        var player = new ArcadePlayer(game);
        player.Start();
        var m = player.Manager;
        // A platform not yet seen ignores taps. Without this wait the checks after the dialog
        // would pass for that reason and not because the key was used up.
        Assert.True(game.RunUntil(() => m.listMovingPlane.Count > 0 && m.listMovingPlane[0].GetComponent<PlaneController>()!.isVisible, 5));
        var next = m.listMovingPlane[0].GetComponent<PlaneController>()!;

        game.Input.PressKey(Key.Escape);
        Assert.NotNull(game.Find("ExitDialog"));
        game.Input.PressKey(key);

        Assert.Null(game.Find("ExitDialog"));
        Assert.False(next.stopMoving);
        Assert.Equal(0, m.listIndex);
        // With the question gone the same key is a tap again.
        game.Input.PressKey(key);
        // The same platform now stops, which shows that it could have been stopped by the earlier
        // press too.
        Assert.True(next.stopMoving);
    }
}
