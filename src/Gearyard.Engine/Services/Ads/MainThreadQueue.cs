using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// Work handed to the game thread from any thread: services post their notifications here and the engine
/// runs them once per frame.
/// </summary>
/// <remarks>
/// <see cref="Post"/> may be called from any thread. <see cref="RunPending"/> belongs to the game thread;
/// it runs what was posted before the call, in posting order, so an action that posts again runs a frame later.
/// </remarks>
[SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "It is a queue of actions for the main thread, and the name says so.")]
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();
    private readonly GameLog log;

    /// <summary>Creates an empty queue whose failing actions are reported to <paramref name="log"/>.</summary>
    public MainThreadQueue(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
    }

    /// <summary>How many actions wait for the next <see cref="RunPending"/>.</summary>
    public int PendingCount => pending.Count;

    /// <summary>Queues <paramref name="action"/> to run on the game thread at the next <see cref="RunPending"/>.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    /// <summary>Runs the actions posted so far. An action that throws is logged as an error and the rest still run.</summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A posted action's exception is logged and the rest still run.")]
    public void RunPending()
    {
        for (var n = pending.Count; n > 0 && pending.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                log.Error($"A posted action failed: {e}");
            }
        }
    }
}
