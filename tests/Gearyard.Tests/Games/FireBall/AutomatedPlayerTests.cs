using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The automated player wins every layout with drags alone; holding one way for the whole first level loses it.</summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels() => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void The_player_steers_to_the_finish_the_level_advances_and_an_advert_is_asked_for(int level)
    {
        var game = FireBallGame.Open(level);
        var player = new FireBallPlayer(game);
        var won = player.Play();
        output.WriteLine($"level {level}: won={won} after {game.Time.Now:0.0} s, {player.Regrips} finger lifts, ball at {game.BallAt()}");
        Assert.True(won, $"level {level} was lost at {game.BallAt()}");
        Assert.Equal(level == 9 ? 1 : level + 1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
        Assert.Equal(game.Process.Scenes.Catalogue.IndexOf(SceneNames.FireBall), game.Prefs.GetInt(ProgressKeys.SavedScene));
        Assert.NotNull(game.Ball().ad);
        Assert.Equal(1f, game.Level().uiFillImage!.FillAmount, 2);
        game.RunSeconds(LevelPanels.WinDelay + 0.1);
        Assert.True(game.Ball().completeGameWonUI!.ActiveSelf);
        Assert.Contains(Gearyard.Content.GameSounds.WinJingle, game.Sounds);
        // The first course is over in under half a minute; none takes a child as long as a minute.
        Assert.True(game.Time.Now <= (level == 1 ? 30 : 60), $"level {level} took {game.Time.Now:0.0} s");
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(1.0 / 30.0)]
    [InlineData(1.0 / 100.0)]
    [Trait("Speed", "Slow")]
    public void The_hardest_layout_is_won_at_other_frame_rates_too(double frame)
    {
        // The push follows the pixels moved, not the frame time, so a slow or quick machine steers alike.
        var game = FireBallGame.Open(9, new HeadlessOptions { FrameTime = frame });
        Assert.True(new FireBallPlayer(game).Play(), $"lost at {game.BallAt()}");
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
    }

    public static TheoryData<Key?, float> Holds() => new()
    {
        // Rolling straight on, hurried or held back, it passes the two pits beside its start line and
        // meets the one in the middle 60 units along.
        { null, 60f }, { Key.Up, 60f }, { Key.Down, 60f },
        // Hugging the right rail it meets the pit along that rail at 20, the left rail the one at 40.
        { Key.Right, 20f }, { Key.Left, 40f },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Holding_one_direction_for_the_whole_run_loses_the_first_level_and_the_level_stays(Key? held, float pitZ)
    {
        var game = FireBallGame.Open(1);
        if (held is { } key)
            game.Input.HoldKey(key);
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 60));
        Assert.False(game.Outcome());
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
        // The ball's front meets the burning part of the pit (2 deep), give or take the step it was caught in.
        Assert.InRange(game.BallAt().Z, pitZ - 1.6f, pitZ);
    }

}
