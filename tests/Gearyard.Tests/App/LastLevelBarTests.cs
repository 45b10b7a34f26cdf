using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Gearyard.Games.FireBall;
using Gearyard.Games.Lane;
using Gearyard.Games.Race;

namespace Gearyard.Tests.App;

/// <summary>
/// The progress bar's ends on the last level of every game that has one: the right end shows the
/// finish star, never a number past the last, and the level before it still points at the last.
/// </summary>
public sealed class LastLevelBarTests
{
    // game, its scene, its level key and its last level, as the game promises them
    public static TheoryData<string, string, string, int> Games => new()
    {
        { "lane", SceneNames.LaneDrive, ProgressKeys.LaneLevel, 999 },
        { "fire ball", SceneNames.FireBall, ProgressKeys.FireBallLevel, 9 },
        { "bridge", SceneNames.Bridge, ProgressKeys.BridgeLevel, 18 },
        { "race", SceneNames.Race, ProgressKeys.RaceLevel, 9 },
    };

    private static (Text Start, Text End) Ends(HeadlessGame game, string name) => name switch
    {
        "lane" => game.FindObjectOfType<LevelProgressGame>() is { } l ? (l.uiStartText!, l.uiEndText!) : default,
        "fire ball" => game.FindObjectOfType<renderObstracles>() is { } f ? (f.uiStartText!, f.uiEndText!) : default,
        "bridge" => game.FindObjectOfType<LevelProgressGame5>() is { } b ? (b.uiStartText!, b.uiEndText!) : default,
        _ => game.FindObjectOfType<LevelProgressGame6>() is { } r ? (r.uiStartText!, r.uiEndText!) : default,
    };

    private static Image Badge(Text end) => end.Owner.Transform.Parent!.Owner.GetComponent<Image>()!;

    private static HeadlessGame Open(string scene, string key, int level)
    {
        var game = GameRun.Open(scene, prefs: p => p.SetInt(key, level));
        game.RunFrames(2);
        return game;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_last_level_shows_the_finish_at_the_right_end_and_no_number_past_it(string name, string scene, string key, int last)
    {
        var game = Open(scene, key, last);
        var (start, end) = Ends(game, name);
        Assert.Equal(last.ToString(System.Globalization.CultureInfo.InvariantCulture), start.Value);
        Assert.Equal("", end.Value);
        Assert.Equal(LevelBar.FinishSprite, Badge(end).Sprite);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_level_before_the_last_points_at_the_last_with_a_plain_badge(string name, string scene, string key, int last)
    {
        var game = Open(scene, key, last - 1);
        var (start, end) = Ends(game, name);
        Assert.Equal((last - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), start.Value);
        Assert.Equal(last.ToString(System.Globalization.CultureInfo.InvariantCulture), end.Value);
        Assert.Null(Badge(end).Sprite);
    }

    [Fact]
    public void A_lane_win_on_the_level_before_the_cap_turns_the_right_end_into_the_finish()
    {
        // The lane moves its level on at the gate and writes the bar again at once.
        var game = Open(SceneNames.LaneDrive, ProgressKeys.LaneLevel, 998);
        var lane = game.FindObjectOfType<LevelProgressGame>()!;
        game.Within(lane.OnCarGate);
        Assert.Equal("999", lane.uiStartText!.Value);
        Assert.Equal("", lane.uiEndText!.Value);
        Assert.Equal(LevelBar.FinishSprite, Badge(lane.uiEndText).Sprite);
    }
}
