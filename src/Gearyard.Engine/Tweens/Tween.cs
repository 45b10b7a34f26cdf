using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// A handle on a running tween, with fluent settings: <c>t.MoveTo(p, 0.5f).SetEase(Ease.Linear).OnComplete(Done)</c>.
/// Settings may be changed at any time while the tween runs. A handle whose tween has ended (or the
/// default handle) ignores every call, so keeping one around is safe.
/// </summary>
[SuppressMessage("Performance", "CA1815:Override equals and operator equals on value types", Justification = "A handle to control a running tween; games never compare handles.")]
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int id;

    internal Tween(TweenState state)
    {
        this.state = state;
        id = state.Id;
    }

    private TweenState? Live => state is not null && state.Id == id && !state.Dead ? state : null;

    /// <summary>Whether the tween is still running (or waiting out its delay): false once it has completed or been killed.</summary>
    public bool IsPlaying => Live is not null;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => Live?.LoopIndex ?? 0;

    /// <summary>Sets the easing (out-quad unless set; punches run linearly through their own swing).</summary>
    public Tween SetEase(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>
    /// Plays <paramref name="count"/> loops in all (−1 or any negative: forever; 0 counts as 1). Yoyo
    /// loops play back and forth, so an even count ends where the tween began.
    /// </summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (Live is { } s)
        {
            s.Loops = count < 0 ? -1 : Math.Max(1, count);
            s.LoopType = type;
        }
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start values are taken when the wait is over.</summary>
    public Tween SetDelay(float seconds)
    {
        Live?.Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs by real time, so that a time scale of 0 does not pause it.</summary>
    public Tween SetRealTime(bool realTime = true)
    {
        Live?.RealTime = realTime;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> once, after the last loop (never for endless loops unless completed by a kill).</summary>
    public Tween OnComplete(Action action)
    {
        Live?.Completed = action;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> at the end of every loop but the last.</summary>
    public Tween OnLoopComplete(Action action)
    {
        Live?.LoopCompleted = action;
        return this;
    }

    /// <summary>
    /// Stops the tween where it is. With <paramref name="complete"/> it first jumps to where its last
    /// loop ends (the current loop's end when it loops forever) and calls its completion callback.
    /// </summary>
    public void Kill(bool complete = false)
    {
        var s = Live;
        if (s is null)
            return;
        if (complete)
            s.FinishNow(s.Owner!.Process);
        else
            s.Dead = true;
    }

    /// <summary>Jumps to the end and reports completion: <c>Kill(true)</c>.</summary>
    public void Complete() => Kill(true);
}
