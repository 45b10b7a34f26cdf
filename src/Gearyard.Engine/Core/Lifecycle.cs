namespace Gearyard.Engine;

/// <summary>
/// The process's per-frame passes: who is visited by FixedUpdate, Update, LateUpdate and OnOverlay,
/// and who still waits for Start.
/// </summary>
internal sealed class Lifecycle
{
    private readonly GameProcess process;
    private List<Component> startQueue = new();
    private List<Component> startRunning = new();

    public Lifecycle(GameProcess process) => this.process = process;

    public UpdateList Fixed { get; } = new(1);

    public UpdateList Frame { get; } = new(2);

    public UpdateList Late { get; } = new(4);

    public UpdateList Overlay { get; } = new(8);

    public void Enlist(Component c)
    {
        var h = c.Hooks;
        if ((h & Hooks.FixedUpdate) != 0)
            Fixed.Add(c);
        if ((h & Hooks.Update) != 0)
            Frame.Add(c);
        if ((h & Hooks.LateUpdate) != 0)
            Late.Add(c);
        if ((h & Hooks.OnOverlay) != 0)
            Overlay.Add(c);
    }

    public void Delist(Component c)
    {
        Fixed.Remove(c);
        Frame.Remove(c);
        Late.Remove(c);
        Overlay.Remove(c);
    }

    public void QueueStart(Component c) => startQueue.Add(c);

    /// <summary>Runs Start for every live component that has not started yet, in run order.</summary>
    public void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            (startQueue, startRunning) = (startRunning, startQueue);
            startRunning.Sort(RunOrderComparer.Order);
            foreach (var c in startRunning)
            {
                // A component disabled before its first frame starts when it is next enabled.
                if (c.Started || !c.Live)
                    continue;
                c.Started = true;
                if ((c.Hooks & Hooks.Start) != 0)
                    process.Invoke(c, static x => x.Start());
            }
            startRunning.Clear();
        }
    }

    public void RunPass(UpdateList list, Action<Component> call)
    {
        list.Prepare();
        var n = list.Count;
        for (var i = 0; i < n; i++)
        {
            var c = list.At(i);
            if (c is not null && c.Live)
                process.Invoke(c, call);
        }
    }
}
