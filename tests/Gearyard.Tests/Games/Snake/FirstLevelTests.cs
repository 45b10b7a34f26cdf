using Gearyard.Engine;

namespace Gearyard.Tests.Games.Snake;

/// <summary>
/// Level 1 forgives: someone who looks at the screen only every few seconds (a child who looks
/// away, a tester who sees screenshots) still wins it first time, and a blind push one way never does.
/// </summary>
public sealed class FirstLevelTests
{
    [Theory]
    [InlineData(2.0, 1)]
    [InlineData(3.0, 2)]
    [InlineData(4.0, 3)]
    public void A_player_glancing_every_few_seconds_wins_level_1_first_time(double every, int seed)
    {
        var play = SnakePlayer.Open(1, new HeadlessOptions { Hands = Hands.Child(seed) });
        play.WaitForGo();
        var end = play.DriveGlancing(every);
        var eaten = play.Game.Within(() => play.Controller._foodCauntPlayer);
        Assert.True(end == RunEnd.Won, $"glancing every {every} s: {end} after {eaten} crops in {play.DriveSeconds:0} s");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, -1f)]
    public void Leaving_the_stick_alone_or_holding_it_one_way_loses_level_1(float h, float v)
    {
        var play = SnakePlayer.Open(1);
        play.WaitForGo();
        if (h == 0f && v == 0f)
            play.Game.RunSeconds(60);
        else
            play.Hold(h, v, 60);
        play.Game.RunSeconds(3);
        Assert.Equal(RunEnd.Lost, play.End);
        Assert.True(play.Game.Within(() => play.Controller._foodCauntPlayer) < 10, "every crop eaten without steering");
    }
}
