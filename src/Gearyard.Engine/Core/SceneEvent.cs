namespace Gearyard.Engine;

/// <summary>
/// An event that a scene wires: a list of operations (a button's click, a handler's drag end) run in
/// the order they were added.
/// </summary>
public sealed class SceneEvent
{
    private readonly List<Action> actions = new();

    /// <summary>How many operations are wired.</summary>
    public int Count => actions.Count;

    /// <summary>Adds an operation to run after those already wired.</summary>
    public void Add(Action action) => actions.Add(action);

    /// <summary>Removes an operation; one that is not wired is ignored.</summary>
    public void Remove(Action action) => actions.Remove(action);

    /// <summary>Removes every operation.</summary>
    public void Clear() => actions.Clear();

    /// <summary>Runs every operation; one that throws is reported and the rest still run.</summary>
    public void Invoke()
    {
        for (var i = 0; i < actions.Count; i++)
        {
            try
            {
                actions[i]();
            }
            catch (Exception e) when (GameProcess.Current is { } p)
            {
                p.ReportException("scene event", e);
            }
        }
    }
}
