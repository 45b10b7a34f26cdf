using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;
using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>
/// The automated player: every level is won by tapping crates where the camera shows them, in the
/// level's stored order, from a fresh game; and every level also has an order that loses.
/// </summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= BoxLevels.All.Count; n++)
            data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void The_player_wins_the_level_and_the_next_level_button_moves_on(int level)
    {
        var play = BoxesPlay.Open(level);
        var outcome = play.Play(BoxLevels.All[level - 1].Order);
        var seconds = play.Game.Time.Now;
        output.WriteLine($"level {level}: won={outcome == Outcome.Won} in {play.Taps} taps, {seconds:0.0} s of game time");
        Assert.Equal(Outcome.Won, outcome);
        Assert.True(seconds < 120, $"level {level} took {seconds:0.0} s");
        // It ends on its wheels on the platform, not on its nose or its back.
        var (up, at) = play.Game.Within(() =>
        {
            var t = play.Game.Find("LoaderPlayer")!.Transform;
            return (t.Up, t.Position);
        });
        output.WriteLine($"level {level}: the loader rests at {at}, tilted {MathF.Acos(Math.Clamp(up.Y, -1f, 1f)) * 180f / MathF.PI:0} degrees");
        Assert.True(up.Y > MathF.Cos(LevelController.MaxTilt * MathF.PI / 180f), $"level {level} ends with the loader tilted {MathF.Acos(Math.Clamp(up.Y, -1f, 1f)) * 180f / MathF.PI:0} degrees");
        Assert.True(MathF.Abs(at.Z - BoxesScene.PlatformZ) < BoxesScene.PlatformLength / 2f && MathF.Abs(at.Y - BoxesScene.PlatformTop) < 0.1f, $"level {level} ends with the loader at {at}, not on the platform");
        Assert.Equal(LevelAdvance.CompletionTitle(level), play.Game.Find("CompleteTitle")!.GetComponent<Text>()!.Value);
        Assert.Contains("Level_complete", play.Game.Sounds);
        Assert.DoesNotContain("Nepopal", play.Game.Sounds);

        var marker = play.Crates[^1];
        play.Game.RunFrames(20);
        play.Game.Input.Press(play.Game.Find("Next")!.GetComponent<Button>()!);
        play.Game.RunFrames(2);
        // The last level's Next brings the trophy card first; its button goes on.
        if (level == 20)
        {
            play.Game.RunSeconds(0.5);
            play.Game.Input.Press(play.Game.Find("OnToLevelOne")!.GetComponent<Button>()!);
            play.Game.RunFrames(2);
        }
        Assert.Equal(level == 20 ? 1 : level + 1, play.Game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal(SceneNames.Boxes, play.Game.ActiveScene);
        Assert.Equal("LEVEL " + (level == 20 ? 1 : level + 1), play.Game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(play.Game.Log.Lines, l => l.Level == LogLevel.Error);
        _ = marker;
    }


    /// <summary>The levels that have a losing order: all but the first, where no tap is wrong.</summary>
    public static TheoryData<int> LevelsWithAWrongTap()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= BoxLevels.All.Count; n++)
        {
            if (BoxLevels.All[n - 1].Losing.Length > 0)
                data.Add(n);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsWithAWrongTap))]
    [Trait("Speed", "Slow")]
    public void A_wrong_order_ends_on_the_failure_panel(int level)
    {
        var play = BoxesPlay.Open(level);
        var outcome = play.Play(BoxLevels.All[level - 1].Losing);
        output.WriteLine($"level {level}: lost={outcome == Outcome.Lost} in {play.Taps} taps, {play.Game.Time.Now:0.0} s");
        Assert.Equal(Outcome.Lost, outcome);
        Assert.Null(play.Game.Find("LevelComplete"));
        Assert.Contains("Nepopal", play.Game.Sounds);
    }
}
