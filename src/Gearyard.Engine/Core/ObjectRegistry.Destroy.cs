namespace Gearyard.Engine;

public sealed partial class ObjectRegistry
{
    private readonly List<SceneObject> destroyScratch = new();
    private readonly List<Component> componentScratch = new();
    private bool destroyingNow;

    /// <summary>Destroys the object (and its children) at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(SceneObject? target, float delay = 0f)
    {
        if (target is null || !SceneObject.Exists(target) || target.IsPrototype)
            return;
        if (delay > 0f)
        {
            timedDestroys.Add((target, target.Life, process.Time.Now + delay));
            return;
        }
        if (target.DestroyRequested)
            return;
        target.DestroyRequested = true;
        destroyQueue.Add(target);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
            return;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Carries out the destructions that are due.</summary>
    internal void FlushDestroys()
    {
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (timedDestroys[i].At <= process.Time.Now + 1e-5)
            {
                var (t, life, _) = timedDestroys[i];
                timedDestroys.RemoveAt(i);
                // A recycled object's later life is not the one the delay was asked for.
                if (t.Life == life)
                    Destroy(t);
            }
        }
        while (componentDestroyQueue.Count > 0)
        {
            var c = componentDestroyQueue[^1];
            componentDestroyQueue.RemoveAt(componentDestroyQueue.Count - 1);
            DestroyComponentNow(c);
        }
        while (destroyQueue.Count > 0)
        {
            var o = destroyQueue[^1];
            destroyQueue.RemoveAt(destroyQueue.Count - 1);
            DestroyNow(o);
        }
        if (destroyedSinceCompact > 0)
        {
            objects.RemoveAll(static o => o.IsDestroyed);
            destroyedSinceCompact = 0;
        }
        // Only now, out of the live list, may the destroyed copies be handed out again.
        ShelveRetired();
    }

    /// <summary>Destroys an object and its children at once: OnDisable, then OnDestroy, bottom of the tree last.</summary>
    internal void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed)
            return;
        // Eating a crop or ending an effect destroys objects in steady play: the outermost call
        // reuses its lists; one made from inside OnDisable or OnDestroy gets lists of its own.
        var outermost = !destroyingNow;
        var all = outermost ? destroyScratch : new List<SceneObject>();
        var snapshot = outermost ? componentScratch : new List<Component>();
        destroyingNow = true;
        try
        {
            Collect(o, all);
            foreach (var x in all)
            {
                TakeSnapshot(x, snapshot);
                foreach (var c in snapshot)
                {
                    c.IsDestroyed = true;
                    c.RefreshLive();
                }
                process.Routines.StopFor(x);
            }
            // Detached only now, so that leaving an inactive parent wakes nothing.
            o.Transform.SetParent(null, true);
            foreach (var x in all)
            {
                TakeSnapshot(x, snapshot);
                foreach (var c in snapshot)
                {
                    if (c.Awoken && (c.Hooks & Hooks.OnDestroy) != 0)
                        process.Invoke(c, static y => y.OnDestroy());
                }
                x.MarkDestroyed();
                destroyedSinceCompact++;
            }
            Retire(all);
        }
        finally
        {
            all.Clear();
            snapshot.Clear();
            if (outermost)
                destroyingNow = false;
        }
    }

    // A copy, as OnDisable and OnDestroy may add or remove components while they run.
    private static void TakeSnapshot(SceneObject x, List<Component> into)
    {
        into.Clear();
        var list = x.Components;
        for (var i = 0; i < list.Count; i++)
            into.Add(list[i]);
    }

    private static void Collect(SceneObject o, List<SceneObject> all)
    {
        all.Add(o);
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].Owner, all);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
            return;
        c.IsDestroyed = true;
        c.RefreshLive();
        if (c.Awoken && (c.Hooks & Hooks.OnDestroy) != 0)
            process.Invoke(c, static y => y.OnDestroy());
        c.Owner.Tree?.Lose(c);
        c.Owner.RemoveComponent(c);
        if (c.RoutineCount > 0)
            process.Routines.StopFor(c);
    }
}
