using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, an active flag, a <see cref="Transform"/> and the
/// components attached to it. Create objects with <c>new SceneObject(name)</c> inside a scene
/// builder, a template recipe, or a behaviour of a running process.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = new();
    private int layer;

    /// <summary>Creates an object in the current process, at the root or under <paramref name="parent"/>.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Process = GameProcess.Current ?? throw new InvalidOperationException("scene objects are created inside a running game process");
        Name = name;
        Transform = new Transform(this);
        Sequence = Process.NextSequence();
        Process.Objects.Register(this);
        if (parent is not null)
            Transform.SetParent(parent.Transform, false);
    }

    /// <summary>The name that finds the object (by path or by name).</summary>
    public string Name { get; set; }

    /// <summary>The tag, "Untagged" unless set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer, 0..31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            layer = value;
        }
    }

    /// <summary>The object's place in the hierarchy and in the world.</summary>
    public Transform Transform { get; }

    /// <summary>The process the object lives in.</summary>
    public GameProcess Process { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>Set once the object has been destroyed; a destroyed object never runs again.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a root object is kept when another scene loads.</summary>
    public bool SurviveLoads { get; set; }

    /// <summary>A template's prototype: never in a scene, never runs.</summary>
    public bool IsPrototype { get; internal set; }

    internal long Sequence { get; private set; }

    /// <summary>Counts the object's lives: a recycled template copy starts a new one each time it is handed out again.</summary>
    internal int Life { get; private set; }

    /// <summary>The recycled template copy this object belongs to, if any.</summary>
    internal RecycledTree? Tree { get; set; }

    /// <summary>Set while the object waits, inside a scene or template build, for its Awake.</summary>
    internal bool AwaitingBuild { get; set; }

    internal bool DestroyRequested { get; set; }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True when <paramref name="o"/> is an object that has not been destroyed.</summary>
    public static bool Exists(SceneObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>True when <paramref name="c"/> is a component whose object has not been destroyed.</summary>
    public static bool Exists(Component? c) => c is not null && !c.IsDestroyed && !c.Owner.IsDestroyed;

    /// <summary>Whether the object's tag is <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Attaches a new component. Outside a build its Awake and OnEnable run at once (when the object
    /// is active); inside a build they run when the build completes, so fields set now are seen there.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches <paramref name="component"/>, which must not belong to another object.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Owner.Name}");
        if (IsDestroyed)
            throw new InvalidOperationException($"cannot add a component to destroyed {Name}");
        component.Owner = this;
        component.Sequence = Process.NextSequence();
        components.Add(component);
        Process.Controls.MarkStale();
        if (!IsPrototype && !AwaitingBuild && ActiveInHierarchy)
            Process.Objects.AwakeNow(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    /// <summary>Finds the first component of type <typeparamref name="T"/>; false when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "Fills the caller's reused list so that a frame need not allocate.")]
    public void GetComponents<T>(List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
                results.Add(t);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it (depth first), skipping inactive objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "Hands back a new list that the calling game owns and may sort or change.")]
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetComponents(list);
        foreach (var child in Transform.Children)
            child.Owner.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.Owner.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
