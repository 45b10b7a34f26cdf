namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    private string phase = "";
    private long phaseBytes;

    /// <summary>
    /// When set, each frame notes where it first allocated on the game thread (for tests that hunt
    /// garbage): <see cref="FirstAllocationPhase"/> and <see cref="FirstAllocationBy"/>. Off, it costs a
    /// test of this flag per behaviour call.
    /// </summary>
    public bool NoteAllocations { get; set; }

    /// <summary>The part of the last frame that first allocated ("update", "physics step", …), or null if none did or nothing was noted.</summary>
    public string? FirstAllocationPhase { get; private set; }

    /// <summary>The behaviour class whose call first allocated in the last frame, when a behaviour's own call did.</summary>
    public Type? FirstAllocationBy { get; private set; }

    private void BeginAllocationNotes()
    {
        FirstAllocationPhase = null;
        FirstAllocationBy = null;
        if (NoteAllocations)
            phaseBytes = GC.GetAllocatedBytesForCurrentThread();
        phase = "input";
    }

    /// <summary>The frame moves on to <paramref name="next"/>; what the finished part allocated is noted.</summary>
    internal void Phase(string next)
    {
        if (NoteAllocations)
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            if (now != phaseBytes && FirstAllocationPhase is null)
                FirstAllocationPhase = phase;
            phaseBytes = now;
        }
        phase = next;
    }

    private void InvokeNoted(Component c, Action<Component> call)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        call(c);
        if (FirstAllocationPhase is null && GC.GetAllocatedBytesForCurrentThread() != before)
        {
            FirstAllocationPhase = phase;
            FirstAllocationBy = c.GetType();
        }
    }
}
