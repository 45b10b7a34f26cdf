using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Snake;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Snake;

/// <summary>
/// The automated player: every level is cleared with the joystick alone, every crop eaten and out
/// through the gate, and the next-level button moves on; and driving straight ahead into the fence loses.
/// </summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= SnakeLevels.All.Count; n++)
            data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void The_player_clears_the_level_and_the_next_level_button_moves_on(int level)
    {
        var play = SnakePlayer.Open(level);
        var crops = play.Controller._foodCaunt;
        play.WaitForGo();
        var end = play.Drive(trace: Environment.GetEnvironmentVariable("SNAKE_TRACE") == level.ToString() ? output.WriteLine : null);
        var (eaten, trailers) = play.Game.Within(() => (play.Controller._foodCauntPlayer, play.Snake.BodyParts.Count - 1));
        output.WriteLine($"level {level}: {end} after {play.DriveSeconds:0.0} s of driving, {eaten}/{crops} crops, {trailers} trailers");
        Assert.Equal(RunEnd.Won, end);
        Assert.Equal(crops, eaten);
        Assert.Equal(SnakeLevels.All[level - 1].CropPositions().Count(), crops);
        Assert.Equal(LevelAdvance.CompletionTitle(level), play.Game.Find("CompleteTitle")!.GetComponent<Text>()!.Value);
        Assert.Contains("Level_complete", play.Game.Sounds);
        Assert.DoesNotContain("Nepopal", play.Game.Sounds);
        // The exit opened: confetti over the tractor, the arrows, and the door up at its height.
        Assert.NotNull(play.Game.Find("ConfettiFX"));
        Assert.NotNull(play.Game.Find("FX_Arrows"));
        Assert.True(play.Game.Within(() => play.Game.Process.Objects.FindObjectOfType<MovableDoor>()!.Transform.Position.Y) > 3.5f);

        play.Game.RunFrames(30);
        play.Game.Input.Press(play.Game.Find("Next")!.GetComponent<Button>()!);
        play.Game.RunFrames(2);
        var next = level == SnakeLevels.All.Count ? 1 : level + 1;
        Assert.Equal(next, play.Game.Prefs.GetInt(ProgressKeys.SnakeLevel));
        Assert.Equal(SceneNames.Snake, play.Game.ActiveScene);
        Assert.Equal("LEVEL " + next, play.Game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(play.Game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Driving_straight_on_into_the_fence_wrecks_the_tractor_and_shows_the_lose_panel()
    {
        var play = SnakePlayer.Open(2);
        play.WaitForGo();
        // Stick straight up: along the field, past the crops' rows, into the far fence beside the gate.
        play.Hold(0f, 0.98f, 15);
        play.Game.RunUntil(() => play.End != RunEnd.Undecided, 3);
        Assert.Equal(RunEnd.Lost, play.End);
        Assert.True(play.Game.Within(() => play.Snake._dedPayer));
        Assert.False(play.Game.Find("LoaderLive") is not null);
        Assert.NotNull(play.Game.Find("LoaderDed"));
        Assert.Contains("Nepopal", play.Game.Sounds);
        Assert.Null(play.Game.Find("LevelComplete"));
        Assert.Equal(2, play.Game.Prefs.GetInt(ProgressKeys.SnakeLevel));
    }
}
