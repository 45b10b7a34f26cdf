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
