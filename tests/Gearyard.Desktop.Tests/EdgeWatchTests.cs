namespace Gearyard.Desktop.Tests;

/// <summary>When the host gives the edge smoothing up: only when frames stay slow, never for a lone long frame.</summary>
public sealed class EdgeWatchTests
{
    /// <summary>Feeds <paramref name="seconds"/> of real time in frames of <paramref name="frame"/> seconds; the time it gave up, or null.</summary>
    private static double? Feed(EdgeWatch watch, double frame, double seconds, double start = 0)
    {
        for (var t = start; t < start + seconds; t += frame)
        {
            if (watch.Add(frame))
                return t + frame;
        }
        return null;
    }

    [Theory]
    [InlineData(1 / 60.0, false)] // a paced 60 fps
    [InlineData(0.019, false)] // just inside 50 fps
    [InlineData(0.021, true)] // just below it
    [InlineData(1 / 30.0, true)]
    public void Steady_frames_keep_or_lose_it_by_their_pace(double frame, bool givesUp)
    {
        var watch = new EdgeWatch();
        var at = Feed(watch, frame, 20);
        Assert.Equal(givesUp, at is not null);
        Assert.Equal(givesUp, watch.GaveUp);
        if (at is { } when)
        {
            // Decided at the end of the first stretch after settling, never during the settling.
            Assert.InRange(when, EdgeWatch.SettleSeconds + EdgeWatch.StretchSeconds, EdgeWatch.SettleSeconds + EdgeWatch.StretchSeconds + 2 * frame);
            Assert.Equal(1 / frame, watch.FpsWhenGivenUp, 0);
        }
    }

    [Fact]
    public void A_slow_start_and_lone_long_frames_do_not_count_and_it_says_so_only_once()
    {
        var watch = new EdgeWatch();
        // Loading at 10 fps during the settling, then smooth play with a scene load's 0.25 s frame every second.
        Assert.Null(Feed(watch, 0.1, EdgeWatch.SettleSeconds));
        for (var second = 0; second < 10; second++)
        {
            Assert.False(watch.Add(0.25));
            Assert.Null(Feed(watch, 1 / 60.0, 0.75));
        }
        Assert.False(watch.GaveUp);

        // Then the machine slows for good: given up once, and never reported again.
        Assert.NotNull(Feed(watch, 0.04, 5));
        Assert.Null(Feed(watch, 0.04, 5));
        Assert.True(watch.GaveUp);
    }
}
