using System.Collections;

namespace Gearyard.Engine;

/// <summary>A running routine or delayed call. Yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    internal Component? Owner;
    internal IEnumerator? Iterator;
    internal Stack<IEnumerator>? Nested;
    internal Action? Call;
    internal float RepeatRate = -1f;
    internal WaitKind Kind;
    internal double Until;
    internal long YieldFrame;
    internal Routine? Awaited;
    internal Wait.Condition? Condition;

    /// <summary>Whether it has run to its end or been stopped.</summary>
    public bool IsDone { get; internal set; }

    internal bool IsInvoke => Call is not null;

    /// <summary>Started without a handle (<c>RunRoutine</c>): no one can hold it, so its record is reused once it ends.</summary>
    internal bool Pooled;

    internal void Clear()
    {
        Owner = null;
        Iterator = null;
        Nested?.Clear();
        Call = null;
        RepeatRate = -1f;
        Kind = WaitKind.NextFrame;
        Until = 0;
        YieldFrame = 0;
        Awaited = null;
        Condition = null;
        IsDone = false;
    }
}

internal enum WaitKind
{
    NextFrame,
    Scaled,
    Real,
    PhysicsStep,
    Routine,
    Condition,
}
