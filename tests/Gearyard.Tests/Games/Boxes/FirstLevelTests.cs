using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>The first level forgives a child's first guess: whichever crate goes first, the loader comes down on the pad.</summary>
public sealed class FirstLevelTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_first_level_is_won_whichever_crate_goes_first(int first, int second)
    {
        var play = BoxesPlay.Open(1);
        Assert.Equal(2, play.Crates.Length);
        Assert.Equal(Outcome.Won, play.Play([first, second]));
        Assert.Equal(2, play.Taps);
    }
}
