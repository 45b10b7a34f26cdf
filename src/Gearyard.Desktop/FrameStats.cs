namespace Gearyard.Desktop;

/// <summary>
/// Frame figures gathered over a stretch of real time, for the F3 overlay and the <c>--stats</c> log:
/// frames per second, the mean and longest frame (the time the host works on a frame before presenting
/// it, without the wait for the next), the mean logic time, and the last frame's draw calls and awake bodies.
/// </summary>
internal sealed class FrameStats
{
    private int frames;
    private double seconds;
    private double work;
    private double workMax;
    private double logic;
    private int drawCalls;
    private int bodiesAwake;

    /// <summary>Real seconds gathered since the last <see cref="Take"/>.</summary>
    public double Seconds => seconds;

    /// <summary>Adds one frame: the real seconds since the frame before, its work and logic seconds, and its counts.</summary>
    public void Add(double frameSeconds, double workSeconds, double logicSeconds, int calls, int awake)
    {
        frames++;
        seconds += frameSeconds;
        work += workSeconds;
        workMax = Math.Max(workMax, workSeconds);
        logic += logicSeconds;
        drawCalls = calls;
        bodiesAwake = awake;
    }

    /// <summary>The figures of the frames added so far, and a fresh start.</summary>
    public FrameFigures Take()
    {
        var n = Math.Max(1, frames);
        var figures = new FrameFigures(
            seconds > 0 ? frames / seconds : 0,
            work / n * 1000,
            workMax * 1000,
            logic / n * 1000,
            drawCalls,
            bodiesAwake);
        frames = 0;
        seconds = work = workMax = logic = 0;
        return figures;
    }
}
