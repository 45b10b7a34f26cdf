using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// Runs the process's routines and delayed calls: resumed once per frame after Update (or after a
/// physics step for those waiting for one), stopped when their object is destroyed or deactivated.
/// A routine takes at most one step per frame for each frame it waits: one that waits a frame in the
/// frame it started in goes on in the next.
/// </summary>
internal sealed class RoutineRunner
{
    // Waits end this much early, so that float seconds summed frame by frame (0.1 s as ten 0.01 s
    // frames) land on the frame a person would expect.
    private const double Slack = 1e-5;

    private readonly GameProcess process;
    // Room, and records made ahead, for as many routines as a long arcade run has going at once
    // (a row of sliding platforms and the coins on the path, each with its own).
    private const int Room = 256;

    private readonly List<Routine> running = new(Room);
    private readonly Stack<Wait.Delay> delays = new();
    private readonly Stack<Routine> spare = MakeSpare();
    private bool anyDone;

    public RoutineRunner(GameProcess process) => this.process = process;

    private static Stack<Routine> MakeSpare()
    {
        var spare = new Stack<Routine>(Room);
        for (var i = 0; i < Room / 2; i++)
            spare.Push(new Routine());
        return spare;
    }

    public int Count => running.Count;

    internal Wait.Delay RentDelay()
    {
        var d = delays.Count > 0 ? delays.Pop() : new Wait.Delay();
        d.Pooled = true;
        return d;
    }

    /// <summary>Starts a routine: it runs at once up to its first yield.</summary>
    public Routine Start(Component owner, IEnumerator iterator) => Start(owner, iterator, new Routine());

    /// <summary>Starts a routine whose record nobody holds, taken from the ones that ended.</summary>
    public void Run(Component owner, IEnumerator iterator)
    {
        var r = spare.Count > 0 ? spare.Pop() : new Routine();
        r.Pooled = true;
        Start(owner, iterator, r);
    }

    private Routine Start(Component owner, IEnumerator iterator, Routine r)
    {
        r.Owner = owner;
        r.Iterator = iterator;
        if (!owner.Owner.ActiveInHierarchy || owner.IsDestroyed)
        {
            process.Log.Error($"routine cannot start on inactive {owner.Name}");
            r.IsDone = true;
            return r;
        }
        owner.RoutineCount++;
        running.Add(r);
        Step(r);
        return r;
    }

    /// <summary>Calls <paramref name="call"/> after <paramref name="delay"/> seconds, then every <paramref name="repeatRate"/> seconds if that is positive.</summary>
    public Routine Invoke(Component owner, Action call, float delay, float repeatRate)
    {
        var r = new Routine { Owner = owner, Call = call, RepeatRate = repeatRate, Kind = WaitKind.Scaled, Until = process.Time.Now + Math.Max(0f, delay) };
        owner.RoutineCount++;
        running.Add(r);
        return r;
    }

    public void Stop(Routine? r)
    {
        if (r is null || r.IsDone)
            return;
        r.IsDone = true;
        anyDone = true;
        if (r.Owner is not null)
            r.Owner.RoutineCount--;
    }

    /// <summary>Stops every routine of one component, or only its delayed calls (of one action, if given).</summary>
    public void StopFor(Component owner, bool invokesOnly = false, Action? call = null)
    {
        if (owner.RoutineCount == 0)
            return;
        foreach (var r in running)
        {
            if (r.Owner != owner || r.IsDone)
                continue;
            if (invokesOnly && (!r.IsInvoke || (call is not null && r.Call != call)))
                continue;
            Stop(r);
        }
    }

    /// <summary>Stops every routine of every component of an object.</summary>
    public void StopFor(SceneObject o)
    {
        // Indexed: foreach over the read-only list would box its enumerator for every destroyed object.
        var list = o.Components;
        for (var i = 0; i < list.Count; i++)
            StopFor(list[i]);
    }

    public bool IsInvoking(Component owner, Action? call)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner && !r.IsDone && r.IsInvoke && (call is null || r.Call == call))
                return true;
        }
        return false;
    }

    /// <summary>Resumes the routines whose wait is over (physics-step waits only when <paramref name="afterPhysics"/>).</summary>
    public void Resume(bool afterPhysics)
    {
        var n = running.Count;
        var now = process.Time.Now;
        var realNow = process.Time.RealNow;
        for (var i = 0; i < n; i++)
        {
            var r = running[i];
            if (r.IsDone)
                continue;
            var ready = r.Kind switch
            {
                WaitKind.PhysicsStep => afterPhysics,
                _ when afterPhysics => false,
                // Not again in the frame it yielded in: one started in Start would otherwise take two steps there.
                WaitKind.NextFrame => process.Time.FrameCount > r.YieldFrame,
                WaitKind.Scaled => now >= r.Until - Slack,
                WaitKind.Real => realNow >= r.Until - Slack,
                WaitKind.Routine => r.Awaited!.IsDone,
                WaitKind.Condition => r.Condition!.Test() == r.Condition.ResumeWhen,
                _ => true,
            };
            if (!ready)
                continue;
            if (r.IsInvoke)
                RunInvoke(r);
            else
                Step(r);
        }
        if (anyDone)
            SetAsideDone();
    }

    private void SetAsideDone()
    {
        anyDone = false;
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (!r.IsDone)
            {
                running[kept++] = r;
                continue;
            }
            if (r.Pooled)
            {
                r.Clear();
                spare.Push(r);
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A routine's exception is logged and must never end the frame loop.")]
    private void RunInvoke(Routine r)
    {
        var owner = r.Owner!;
        if (r.RepeatRate > 0f)
            r.Until += r.RepeatRate;
        else
            Stop(r);
        try
        {
            r.Call!();
        }
        catch (Exception e)
        {
            process.ReportException(owner, e);
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A routine's exception stops that routine only, logged, never the frame loop.")]
    private void Step(Routine r)
    {
        var owner = r.Owner!;
        while (true)
        {
            var it = r.Nested is { Count: > 0 } ? r.Nested.Peek() : r.Iterator!;
            bool more;
            try
            {
                more = it.MoveNext();
            }
            catch (Exception e)
            {
                Stop(r);
                process.ReportException(owner, e);
                return;
            }
            if (r.IsDone)
                return;
            if (!more)
            {
                if (r.Nested is { Count: > 0 })
                {
                    r.Nested.Pop();
                    continue;
                }
                Stop(r);
                return;
            }
            if (SetWait(r, it.Current))
                return;
        }
    }

    /// <summary>Reads what a routine yielded; false when it asked to run a nested iterator at once.</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        r.Awaited = null;
        r.Condition = null;
        switch (yielded)
        {
            case null:
                NextFrame(r);
                return true;
            case Wait.Delay d:
                r.Kind = d.Real ? WaitKind.Real : WaitKind.Scaled;
                r.Until = (d.Real ? process.Time.RealNow : process.Time.Now) + d.Seconds;
                if (d.Pooled)
                    delays.Push(d);
                return true;
            case Wait.PhysicsStepMarker:
                r.Kind = WaitKind.PhysicsStep;
                return true;
            case Routine other:
                r.Kind = WaitKind.Routine;
                r.Awaited = other;
                return true;
            case Wait.Condition c:
                r.Kind = WaitKind.Condition;
                r.Condition = c;
                if (c.Test() == c.ResumeWhen)
                {
                    r.Kind = WaitKind.NextFrame;
                    return false;
                }
                return true;
            case IEnumerator nested:
                (r.Nested ??= new Stack<IEnumerator>()).Push(nested);
                return false;
            default:
                NextFrame(r);
                return true;
        }
    }

    private void NextFrame(Routine r)
    {
        r.Kind = WaitKind.NextFrame;
        r.YieldFrame = process.Time.FrameCount;
    }
}
