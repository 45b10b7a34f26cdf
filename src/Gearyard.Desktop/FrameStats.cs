namespace Gearyard.Desktop;

/// <summary>
/// Frame figures gathered over a stretch of real time, for the F3 overlay and the <c>--stats</c> log:
/// frames per second, the mean and longest whole frame (from the loop's start to the end of presenting,
/// without the wait for the next), its mean parts (logic, drawing, presenting), and the last frame's
/// draw calls and awake bodies.
/// </summary>
internal sealed class FrameStats
{
    private int frames;
    private double seconds;
    private double whole;
    private double wholeMax;
    private double logic;
    private double draw;
    private double present;
    private int drawCalls;
    private int bodiesAwake;

    /// <summary>Real seconds gathered since the last <see cref="Take"/>.</summary>
    public double Seconds => seconds;

    /// <summary>Adds one frame: the real seconds since the frame before, its own times, and its counts.</summary>
    public void Add(double frameSeconds, FrameTime time, int calls, int awake)
    {
        frames++;
        seconds += frameSeconds;
        whole += time.Whole;
        wholeMax = Math.Max(wholeMax, time.Whole);
        logic += time.Logic;
        draw += time.Draw;
        present += time.Present;
        drawCalls = calls;
        bodiesAwake = awake;
    }

    /// <summary>The figures of the frames added so far, and a fresh start.</summary>
    public FrameFigures Take()
    {
        var n = Math.Max(1, frames);
        var figures = new FrameFigures(
            seconds > 0 ? frames / seconds : 0,
            whole / n * 1000,
            wholeMax * 1000,
            logic / n * 1000,
            draw / n * 1000,
            present / n * 1000,
            drawCalls,
            bodiesAwake);
        frames = 0;
        seconds = whole = wholeMax = logic = draw = present = 0;
        return figures;
    }
}
