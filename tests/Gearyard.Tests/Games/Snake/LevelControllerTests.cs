/*
 * Exercises the level controller mostly on a small hand-built stage, where crops are plain tagged
 * objects and eating is imitated by calling ZborFoodPlayer. Stage wires up the controller's
 * templates, texts and bar before the first frame, and each test then steps the game and reads the
 * controller, the scene and the stored level. The countdown tests watch the static start flag,
 * which stays false until GO. The last test uses the real scene instead, to reach the gate with an
 * actual tractor.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The level controller: building, the bar and the door, the countdown, and the outcome.</summary>
public sealed class LevelControllerTests
{
    /// <summary>A stage with the controller, a layout of <paramref name="crops"/> carrots and a door, the two effects and the texts.</summary>
    private static (HeadlessGame Game, LevelControllerGame_7 Controller) Stage(int crops, bool countDown = true, bool withText = true)
    {
        // Assigned inside the stage callback and returned afterwards, so the callback has to have
        // run by the time OnStage returns.
        LevelControllerGame_7 controller = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var canvas = Ui.Canvas();
            new SceneObject("ConfettiFX");
            controller = new SceneObject("Controller").AddComponent<LevelControllerGame_7>();
            controller._buildPoint = new SceneObject("BuildPoint").Transform;
            // The one layout sits at index 1 to match level 1, which a fresh install stores; index
            // 0 stays null.
            controller._levelGame = [null, new Template("Layout", () =>
            {
                var root = new SceneObject("Layout");
                for (var i = 0; i < crops; i++)
                    new SceneObject("Carrot", root) { Tag = "Carrot" }.AddComponent<Food>();
                var door = new SceneObject("Door", root);
                // The door starts at 1.2 and is to stop at 5, a rise of 3.8 units; the timings in
                // the door test rest on these two numbers.
                door.Transform.Position = new Vector3(0f, 1.2f, 0f);
                door.AddComponent<MovableDoor>().heightDooor = 5f;
                new SceneObject("FX_Arrows", root);
                return root;
            })];
            controller._levelPole = [new Template("Field", () => new SceneObject("Field"))];
            controller.uiFillImage = Ui.FillImage(canvas, "Bar", Place.Centre(100f, 10f), Color.White);
            controller.uiStartText = Ui.Text(canvas, "Count", Place.Centre(100f, 10f), "", 20f, Color.White);
            controller.levelCauntText = Ui.Text(canvas, "Title", Place.Centre(100f, 10f), "", 20f, Color.White);
            // A missing text together with an enabled countdown is the misconfiguration that one
            // of the tests provokes.
            controller.CountDownText = withText ? Ui.Text(canvas, "CountDown", Place.Centre(100f, 10f), "", 20f, Color.White) : null;
            controller.CountDown = countDown;
        });
        return (game, controller);
    }

    [Fact]
    public void A_fresh_install_stores_level_one_builds_its_layout_and_logs_the_crops()
    {
        var (game, controller) = Stage(12);
        // The preferences start without a level, so the 1 read here was written by the controller
        // while it set itself up.
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.SnakeLevel));
        Assert.Equal("LEVEL 1", controller.levelCauntText!.Value);
        Assert.NotNull(controller.newlevelGame);
        Assert.NotNull(controller.newpoleGame);
        Assert.Equal(12, controller._foodCaunt);
        Assert.Equal(12, controller._carrot.Length);
        Assert.Contains(game.Log.Lines, l => l.Text == "12" && l.Level == LogLevel.Info);
        // The crops stand on their own, outside the layout.
        Assert.All(controller._carrot, c => Assert.Null(c.Transform.Parent));
    }

    [Fact]
    public void Twelve_crops_fill_the_bar_in_twelfths_then_the_exit_opens_and_the_door_stops_at_its_height()
    {
        var (game, controller) = Stage(12);
        game.RunFrames(1);
        var door = game.Find("Door")!.Transform;
        for (var i = 1; i <= 12; i++)
        {
            game.Within(controller.ZborFoodPlayer);
            // The third crop, for example, gives 3/12 = 0.25 on the bar and "3" in the text.
            Assert.Equal(i / 12f, controller.uiFillImage!.FillAmount, 5);
            Assert.Equal(i.ToString(), controller.uiStartText!.Value);
            // The arrows are in the layout from the start, so a null from Find means that they are
            // hidden; only the twelfth crop may show them.
            Assert.Equal(i == 12, game.Find("FX_Arrows") is not null);
            if (i < 12)
            {
                game.RunFrames(5);
                // The door has to stay at its starting height until the last crop, so a few frames
                // run between crops to let an early opening show.
                Assert.Equal(1.2f, door.Position.Y, 4);
            }
        }
        Assert.NotNull(game.Find("ConfettiFX"));
        game.RunSeconds(1);
        // At 2 units a second the door is near 1.2 + 2 = 3.2 after the first second.
        Assert.InRange(door.Position.Y, 2.9f, 3.4f);
        game.RunSeconds(3);
        // The full rise takes 3.8 / 2 = 1.9 seconds, so the door is at rest by now. It may
        // overshoot by up to one frame's travel, 2/60 or about 0.033.
        Assert.InRange(door.Position.Y, 5f, 5f + 2f / 60f + 1e-4f);
        var top = door.Position.Y;
        game.RunSeconds(1);
        Assert.Equal(top, door.Position.Y);
    }

    [Fact]
    public void A_level_without_crops_opens_the_exit_on_the_first_call_and_leaves_the_bar()
    {
        var (game, controller) = Stage(0);
        game.RunFrames(1);
        Assert.Null(game.Find("FX_Arrows"));
        game.Within(controller.ZborFoodPlayer);
        Assert.NotNull(game.Find("FX_Arrows"));
        Assert.Equal(2f, game.Within(() => MovableDoor.speedDoor));
        // With no crops the share would be a division by zero, so the bar must keep its 0 rather
        // than take the result.
        Assert.Equal(0f, controller.uiFillImage!.FillAmount);
        Assert.Equal("0", controller.uiStartText!.Value);
    }

    [Fact]
    public void The_countdown_takes_four_real_seconds_even_in_slow_motion()
    {
        var (game, controller) = Stage(3);
        // At half speed a countdown in scaled time would need eight real seconds, while the 300
        // frames below cover about five.
        game.Process.Time.Scale = 0.5f;
        var changes = new List<(string Text, double At)>();
        var shown = "";
        var startedAt = -1.0;
        for (var i = 0; i < 300; i++)
        {
            game.Step();
            // Hiding the text is recorded as a change of its own, so the list also shows when the
            // countdown leaves the screen.
            var text = controller.CountDownText!.Owner.ActiveSelf ? controller.CountDownText.Value : "(hidden)";
            if (text != shown)
                changes.Add((shown = text, game.Time.RealNow));
            // The negative start value marks "not yet", so only the first frame with the flag set
            // is kept.
            if (startedAt < 0 && game.Within(() => LevelControllerGame_7._levelStartSnake))
                startedAt = game.Time.RealNow;
        }
        Assert.Equal(["3", "2", "1", "GO!", "(hidden)"], changes.Select(c => c.Text));
        var t0 = changes[0].At;
        // Change k must come k seconds after the "3", with room for about one frame early or two
        // late.
        for (var k = 1; k < changes.Count; k++)
            Assert.InRange(changes[k].At - t0, k - 0.02, k + 0.04);
        // Entry 3 is "GO!", and the equality is exact because play must start on the very frame
        // that shows it.
        Assert.Equal(changes[3].At, startedAt);
    }

    [Theory]
    [InlineData(true, false, "You have not set up Vorn Countdown correctly")]
    [InlineData(false, true, null)]
    public void Without_a_countdown_the_level_never_starts(bool countDown, bool withText, string? error)
    {
        var (game, _) = Stage(3, countDown, withText);
        // Longer than the four-second countdown, so a start that was merely late would be noticed.
        game.RunSeconds(6);
        Assert.False(game.Within(() => LevelControllerGame_7._levelStartSnake));
        // An enabled countdown without its text logs the error exactly once; a disabled one must
        // not log it.
        Assert.Equal(error is null ? 0 : 1, game.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Text == error));
    }

    [Fact]
    public void Reaching_the_gate_on_level_seven_shows_its_title_and_keeps_the_stored_level()
    {
        var play = SnakePlayer.Open(7);
        play.WaitForGo();
        play.Game.Within(() =>
        {
            var gate = play.Game.Process.Objects.FindWithTag(CropKinds.Gate)!.Transform.Position;
            // Places the tractor on the gate instead of driving there, so the win comes from the
            // contact alone, with no crops eaten.
            play.Tractor.Transform.Position = new Vector3(gate.X, 0f, gate.Z);
        });
        play.Game.RunUntil(() => play.End != RunEnd.Undecided, 3);
        Assert.Equal(RunEnd.Won, play.End);
        Assert.Equal("Level 7 Complete", play.Game.Find("CompleteTitle")!.GetComponent<Text>()!.Value);
        // Winning does not move the stored level on; that is left to the next-level button.
        Assert.Equal(7, play.Game.Prefs.GetInt(ProgressKeys.SnakeLevel));
        Assert.True(play.Game.Within(() => LevelControllerGame_7._levelPobedaSnake));
        Assert.False(play.Stick.Owner.ActiveSelf);
    }
}
