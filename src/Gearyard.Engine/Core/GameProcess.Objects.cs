using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    private readonly List<SceneObject> objects = new();
    private readonly Stack<List<SceneObject>> builds = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<(SceneObject Target, double At)> timedDestroys = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly Dictionary<Template, SceneObject> prototypes = new();
    private int prototypeDepth;
    private int destroyedSinceCompact;

    /// <summary>Every live object in creation order (destroyed ones leave at the end of the frame).</summary>
    internal List<SceneObject> Objects => objects;

    internal void Register(SceneObject o)
    {
        if (prototypeDepth > 0)
        {
            o.IsPrototype = true;
            return;
        }
        objects.Add(o);
        if (builds.Count > 0)
        {
            o.AwaitingBuild = true;
            builds.Peek().Add(o);
        }
    }

    /// <summary>Runs Awake, then OnEnable, for a component of an object that is already live.</summary>
    internal void AwakeNow(Component c)
    {
        if (c.Awoken || c.IsDestroyed)
            return;
        c.Awoken = true;
        if ((c.Hooks & Hooks.Awake) != 0)
            Invoke(c, static x => x.Awake());
        c.RefreshLive();
    }

    /// <summary>Starts collecting new objects; their Awake and OnEnable wait for <see cref="EndBuild"/>.</summary>
    internal void BeginBuild() => builds.Push(new List<SceneObject>());

    /// <summary>Wakes everything created since the matching <see cref="BeginBuild"/>, in run order.</summary>
    internal void EndBuild()
    {
        var built = builds.Pop();
        var pending = new List<Component>();
        foreach (var o in built)
        {
            o.AwaitingBuild = false;
            o.ParentChanged();
        }
        foreach (var o in built)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            foreach (var c in o.Components)
                pending.Add(c);
        }
        pending.Sort(RunOrderComparer.Instance);
        foreach (var c in pending)
        {
            if (c.Owner.ActiveInHierarchy)
                AwakeNow(c);
        }
    }

    /// <summary>Builds the template's tree, places it in the world, then runs Awake/OnEnable across it.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var _ = Enter();
        BeginBuild();
        SceneObject root;
        try
        {
            root = template.Build();
            if (parent is not null)
                root.Transform.SetParent(parent, false);
            root.Transform.SetPositionAndRotation(position, rotation);
        }
        finally
        {
            EndBuild();
        }
        return root;
    }

    /// <summary>Builds the template's tree at its own pose, under <paramref name="parent"/> if given.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        using var _ = Enter();
        BeginBuild();
        try
        {
            var root = template.Build();
            if (parent is not null)
                root.Transform.SetParent(parent, false);
            return root;
        }
        finally
        {
            EndBuild();
        }
    }

    /// <summary>The template's one built copy that never runs, for questions such as its name or size.</summary>
    internal SceneObject PrototypeOf(Template template)
    {
        if (prototypes.TryGetValue(template, out var p))
            return p;
        using var _ = Enter();
        prototypeDepth++;
        try
        {
            p = template.Build();
        }
        finally
        {
            prototypeDepth--;
        }
        prototypes[template] = p;
        return p;
    }

    /// <summary>Destroys the object (and its children) at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(SceneObject? target, float delay = 0f)
    {
        if (!SceneObject.Exists(target) || target!.IsPrototype)
            return;
        if (delay > 0f)
        {
            timedDestroys.Add((target, Time.Now + delay));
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
            if (timedDestroys[i].At <= Time.Now + 1e-5)
            {
                var t = timedDestroys[i].Target;
                timedDestroys.RemoveAt(i);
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
    }

    /// <summary>Destroys an object and its children at once: OnDisable, then OnDestroy, bottom of the tree last.</summary>
    internal void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed)
            return;
        var all = new List<SceneObject>();
        Collect(o, all);
        foreach (var x in all)
        {
            foreach (var c in x.Snapshot())
            {
                c.IsDestroyed = true;
                c.RefreshLive();
            }
            Routines.StopFor(x);
        }
        // Detached only now, so that leaving an inactive parent wakes nothing.
        o.Transform.SetParent(null, true);
        foreach (var x in all)
        {
            foreach (var c in x.Snapshot())
            {
                if (c.Awoken && (c.Hooks & Hooks.OnDestroy) != 0)
                    Invoke(c, static y => y.OnDestroy());
            }
            x.MarkDestroyed();
            destroyedSinceCompact++;
        }
    }

    private static void Collect(SceneObject o, List<SceneObject> all)
    {
        all.Add(o);
        foreach (var c in o.Transform.Children)
            Collect(c.Owner, all);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
            return;
        c.IsDestroyed = true;
        c.RefreshLive();
        if (c.Awoken && (c.Hooks & Hooks.OnDestroy) != 0)
            Invoke(c, static y => y.OnDestroy());
        c.Owner.RemoveComponent(c);
        if (c.RoutineCount > 0)
            Routines.StopFor(c);
    }
}
