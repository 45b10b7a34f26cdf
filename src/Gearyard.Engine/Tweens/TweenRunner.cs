namespace Gearyard.Engine;

/// <summary>
/// The process's tweens: advanced once a frame after routines, before LateUpdate, by scaled time
/// (real time for tweens that ask). Tween objects are pooled; tweens started during the pass (from a
/// completion callback) join at the next pass.
/// </summary>
internal sealed class TweenRunner(GameProcess process) : EngineSystem
{
    private readonly List<TweenState> active = new();
    private readonly List<TweenState> pending = new();
    private readonly Stack<TweenState> free = new();
    private int nextId;

    public override int Order => 110;

    /// <summary>A fresh tween of <paramref name="kind"/> living as long as <paramref name="owner"/>.</summary>
    public TweenState Start(TweenKind kind, SceneObject owner, Transform? target, float duration)
    {
        var s = free.Count > 0 ? free.Pop() : new TweenState();
        s.Reset(++nextId, kind, owner, target, duration);
        pending.Add(s);
        return s;
    }

    public override void AfterRoutines()
    {
        foreach (var s in pending)
            active.Add(s);
        pending.Clear();
        var scaled = process.Time.Delta;
        var real = process.Time.UnscaledDelta;
        try
        {
            foreach (var s in active)
                s.Advance(s.RealTime ? real : scaled, process);
        }
        finally
        {
            Compact();
        }
    }

    private void Compact()
    {
        var w = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var s = active[i];
            if (s.Dead)
            {
                s.Release();
                free.Push(s);
            }
            else
            {
                active[w++] = s;
            }
        }
        active.RemoveRange(w, active.Count - w);
    }

    /// <summary>Whether a tween that has not ended drives <paramref name="target"/> (also while it waits out its delay).</summary>
    public bool IsTweening(Transform target) => Find(active, target) || Find(pending, target);

    /// <summary>Ends every tween of <paramref name="target"/>, jumping to their ends and reporting completion if asked.</summary>
    public void KillAll(Transform target, bool complete)
    {
        Kill(active, target, complete);
        Kill(pending, target, complete);
    }

    /// <summary>Stops, without a word, every tween that <paramref name="o"/> owns or drives: a recycled object starts its next life without them.</summary>
    public void Forget(SceneObject o)
    {
        Forget(active, o);
        Forget(pending, o);
    }

    private static void Forget(List<TweenState> list, SceneObject o)
    {
        foreach (var s in list)
        {
            if (s.Owner == o || s.Target?.Owner == o)
                s.Dead = true;
        }
    }

    /// <summary>The running punch-scale of <paramref name="target"/>, or null.</summary>
    public TweenState? RunningPunch(Transform target) => FindPunch(active, target) ?? FindPunch(pending, target);

    private static TweenState? FindPunch(List<TweenState> list, Transform target)
    {
        foreach (var s in list)
        {
            if (!s.Dead && s.Target == target && s.Kind == TweenKind.PunchScale)
                return s;
        }
        return null;
    }

    private static bool Find(List<TweenState> list, Transform target)
    {
        foreach (var s in list)
        {
            if (!s.Dead && s.Target == target)
                return true;
        }
        return false;
    }

    private void Kill(List<TweenState> list, Transform target, bool complete)
    {
        // Index loop: a completion callback may start new tweens, which land in the pending list.
        for (var i = 0; i < list.Count; i++)
        {
            var s = list[i];
            if (s.Dead || s.Target != target)
                continue;
            if (complete)
                s.FinishNow(process);
            else
                s.Dead = true;
        }
    }
}
