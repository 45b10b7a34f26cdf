namespace Gearyard.Desktop.Tests;

/// <summary>The figures of the F3 overlay and of <c>--stats</c>.</summary>
public sealed class FrameStatsTests
{
    [Fact]
    public void Figures_are_rates_and_means_of_the_frames_since_the_last_take_and_start_afresh()
    {
        var stats = new FrameStats();
        // Three frames in 0.05 s of real time: 60 per second; work 4, 10 and 1 ms; logic 1, 2 and 3 ms.
        stats.Add(0.02, 0.004, 0.001, 90, 3);
        stats.Add(0.02, 0.010, 0.002, 95, 2);
        stats.Add(0.01, 0.001, 0.003, 80, 5);
        Assert.Equal(0.05, stats.Seconds, 9);
        var f = stats.Take();
        Assert.Equal(60, f.Fps, 6);
        Assert.Equal(5, f.FrameMs, 6);
        Assert.Equal(10, f.MaxFrameMs, 6);
        Assert.Equal(2, f.LogicMs, 6);
        // Counts are the last frame's, not a sum.
        Assert.Equal((80, 5), (f.DrawCalls, f.BodiesAwake));

        Assert.Equal(0, stats.Seconds);
        stats.Add(0.5, 0.002, 0, 7, 0);
        var next = stats.Take();
        Assert.Equal((2, 2, 2, 7), (next.Fps, next.FrameMs, next.MaxFrameMs, next.DrawCalls));
    }

    [Fact]
    public void No_frames_give_zeros_and_the_log_line_names_every_figure()
    {
        Assert.Equal(new FrameFigures(0, 0, 0, 0, 0, 0), new FrameStats().Take());
        Assert.Equal(
            "frames: 59 fps, frame 4.3 ms (max 12.0), logic 0.85 ms, draw calls 120, bodies awake 14",
            new FrameFigures(59.4, 4.26, 12, 0.846, 120, 14).ToString());
    }
}
