namespace Gearyard.Desktop.Tests;

/// <summary>The figures of the F3 overlay and of <c>--stats</c>.</summary>
public sealed class FrameStatsTests
{
    [Fact]
    public void Figures_are_rates_and_means_of_the_frames_since_the_last_take_and_start_afresh()
    {
        var stats = new FrameStats();
        // Three frames in 0.05 s of real time: 60 per second; whole frames 4, 10 and 1 ms (presenting
        // included); logic 1, 2 and 0.5 ms; presenting 2, 5 and 0.5 ms, so drawing 1, 3 and 0 ms.
        stats.Add(0.02, new FrameTime(0.004, 0.001, 0.002), 90, 3);
        stats.Add(0.02, new FrameTime(0.010, 0.002, 0.005), 95, 2);
        stats.Add(0.01, new FrameTime(0.001, 0.0005, 0.0005), 80, 5);
        Assert.Equal(0.05, stats.Seconds, 9);
        var f = stats.Take();
        Assert.Equal(60, f.Fps, 6);
        Assert.Equal(5, f.FrameMs, 6);
        Assert.Equal(10, f.MaxFrameMs, 6);
        Assert.Equal(3.5 / 3, f.LogicMs, 6);
        Assert.Equal(7.5 / 3, f.PresentMs, 6);
        Assert.Equal(4.0 / 3, f.DrawMs, 6);
        // The parts make up the whole.
        Assert.Equal(f.FrameMs, f.LogicMs + f.DrawMs + f.PresentMs, 6);
        // Counts are the last frame's, not a sum.
        Assert.Equal((80, 5), (f.DrawCalls, f.BodiesAwake));

        Assert.Equal(0, stats.Seconds);
        stats.Add(0.5, new FrameTime(0.002, 0, 0.001), 7, 0);
        var next = stats.Take();
        Assert.Equal((2, 2, 2, 1, 1, 7), (next.Fps, next.FrameMs, next.MaxFrameMs, next.DrawMs, next.PresentMs, next.DrawCalls));
    }

    [Fact]
    public void A_part_never_reads_below_zero_when_the_clock_reads_round_it()
    {
        // Logic and presenting read a hair longer than the whole: drawing is nothing, not negative.
        Assert.Equal(0, new FrameTime(0.003, 0.002, 0.0011).Draw);
    }

    [Fact]
    public void No_frames_give_zeros_and_the_log_line_names_every_figure()
    {
        Assert.Equal(new FrameFigures(0, 0, 0, 0, 0, 0, 0, 0), new FrameStats().Take());
        Assert.Equal(
            "frames: 59 fps, frame 4.3 ms (max 12.0), logic 0.85 ms, draw 1.2 ms, present 2.3 ms, draw calls 120, bodies awake 14",
            new FrameFigures(59.4, 4.26, 12, 0.846, 1.16, 2.25, 120, 14).ToString());
    }
}
