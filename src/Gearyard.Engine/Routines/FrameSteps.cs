using System.Collections;

namespace Gearyard.Engine;

/// <summary>
/// A routine written as one step a frame: <c>step</c> runs at each resumption (the first at once when
/// the routine starts) and says whether the routine goes on to the next frame. A behaviour keeps one
/// and starts it again with <see cref="Behaviour.RunRoutine"/> as often as it likes, where an iterator
/// method would make a new routine object each time.
/// </summary>
/// <param name="step">One frame's work; false ends the routine.</param>
public sealed class FrameSteps(Func<bool> step) : IEnumerator
{
    /// <summary>Always null: the routine waits one frame between steps.</summary>
    public object? Current => null;

    /// <summary>Runs one step.</summary>
    public bool MoveNext() => step();

    /// <summary>Nothing to do: the behaviour's own fields hold the routine's state.</summary>
    public void Reset()
    {
    }
}
