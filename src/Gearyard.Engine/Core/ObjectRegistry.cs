using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A process's scene objects: every live object in creation order, the building of templates and
/// scenes (Awake and OnEnable wait until a whole tree is placed), the prototypes of templates, the
/// queries by name, tag and type, and destruction at the end of the frame.
/// </summary>
public sealed partial class ObjectRegistry
{
    private readonly GameProcess process;
    private readonly List<SceneObject> objects = new();
    private readonly Stack<List<SceneObject>> builds = new();
    private readonly Stack<List<SceneObject>> spareBuilds = new();
    private readonly Stack<List<Component>> sparePending = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<(SceneObject Target, int Life, double At)> timedDestroys = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly Dictionary<Template, SceneObject> prototypes = new();
    private int prototypeDepth;
    private int destroyedSinceCompact;

    internal ObjectRegistry(GameProcess process) => this.process = process;

    /// <summary>Every live object in creation order (destroyed ones leave at the end of the frame).</summary>
    internal List<SceneObject> All => objects;

    internal void Register(SceneObject o)
    {
        if (prototypeDepth > 0)
        {
            o.IsPrototype = true;
            return;
        }
        if (preparing > 0)
        {
            o.AwaitingBuild = true;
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
            process.Invoke(c, static x => x.Awake());
        c.RefreshLive();
    }

    /// <summary>Starts collecting new objects; their Awake and OnEnable wait for <see cref="EndBuild"/>.</summary>
    internal void BeginBuild() => builds.Push(spareBuilds.Count > 0 ? spareBuilds.Pop() : new List<SceneObject>());

    /// <summary>Wakes everything created since the matching <see cref="BeginBuild"/>, in run order.</summary>
    internal void EndBuild()
    {
        // Spawning goes on in play: the lists of a build are kept for the next one.
        var built = builds.Pop();
        var pending = sparePending.Count > 0 ? sparePending.Pop() : new List<Component>();
        foreach (var o in built)
        {
            o.AwaitingBuild = false;
            o.ParentChanged();
        }
        foreach (var o in built)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            // Indexed: foreach over the read-only list would box its enumerator for every object.
            var list = o.Components;
            for (var i = 0; i < list.Count; i++)
                pending.Add(list[i]);
        }
        pending.Sort(RunOrderComparer.Order);
        try
        {
            foreach (var c in pending)
            {
                if (c.Owner.ActiveInHierarchy)
                    AwakeNow(c);
            }
        }
        finally
        {
            built.Clear();
            pending.Clear();
            spareBuilds.Push(built);
            sparePending.Push(pending);
        }
    }

    /// <summary>
    /// Builds the template's tree (or, for a recycled template, takes back a destroyed copy as its recipe
    /// built it), places it in the world, then runs Awake/OnEnable across it.
    /// </summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        using var _ = process.Enter();
        BeginBuild();
        SceneObject root;
        try
        {
            root = Make(template);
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
        ArgumentNullException.ThrowIfNull(template);
        using var _ = process.Enter();
        BeginBuild();
        try
        {
            var root = Make(template);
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
        using var _ = process.Enter();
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
}
