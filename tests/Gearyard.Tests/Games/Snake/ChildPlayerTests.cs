using Gearyard.Games.Snake;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Snake;

/// <summary>A child at the stick: slow reactions, a wobbly finger, going for the crops it sees.</summary>
public sealed class ChildPlayerTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_wins_level_one_within_three_tries_and_the_first_three_within_ten()
    {
        var tries = 0;
        var firstWin = 0;
        for (var level = 1; level <= 3; level++)
        {
            var won = false;
            while (!won && tries < 10)
            {
                tries++;
                var play = SnakePlayer.Open(level);
                play.WaitForGo();
                var end = play.DriveAsChild(seed: 1000 * level + tries, trace: Environment.GetEnvironmentVariable("SNAKE_TRACE") == $"{level}.{tries}" ? output.WriteLine : null);
                var (eaten, crops) = play.Game.Within(() => (play.Controller._foodCauntPlayer, play.Controller._foodCaunt));
                output.WriteLine($"level {level}, try {tries}: {end} after {play.DriveSeconds:0.0} s, {eaten}/{crops} crops, {play.Game.Within(() => play.Snake.Wreck)}");
                won = end == RunEnd.Won;
            }
            if (level == 1)
                firstWin = tries;
            Assert.True(won, $"the child did not win level {level} within ten tries in all");
        }
        Assert.InRange(firstWin, 1, 3);
        Assert.InRange(tries, 3, 10);
    }
}
