namespace Gearyard.Engine;

/// <summary>
/// Anything attached to a scene object. The lifecycle methods below are called only where a class
/// overrides them; see <see cref="Behaviour"/> for when each runs.
/// </summary>
/// <remarks>
/// Which methods a class overrides is read from the class itself, once: the annotation keeps every
/// component class's methods through trimming and ahead-of-time compilation, so that reading holds
/// in a native build too.
/// </remarks>
[System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(HookTable.Members)]
public abstract partial class Component
{
    private bool enabled = true;
    private readonly Hooks hooks;

    /// <summary>Components are made by <see cref="SceneObject.AddComponent{T}()"/>, which attaches them to their object.</summary>
    protected Component()
    {
        (hooks, RunOrder) = HookTable.For(GetType());
    }

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The transform of <see cref="Owner"/>.</summary>
    public Transform Transform => Owner.Transform;

    /// <summary>The owner's name.</summary>
    public string Name => Owner.Name;

    /// <summary>The owner's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The process this component lives in.</summary>
    public GameProcess Process => Owner.Process;

    /// <summary>Whether the component wants to run; it runs while it is enabled and its object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Enabled, awake, and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    /// <summary>Destroyed components stay readable but never run again.</summary>
    public bool IsDestroyed { get; internal set; }

    internal int RunOrder { get; }

    internal long Sequence { get; set; }

    internal Hooks Hooks => hooks;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Live { get; private set; }

    // Update list bookkeeping: which lists want this component, which hold it, which have it queued.
    internal int ListWanted;
    internal int ListPresent;
    internal int ListQueued;

    internal int RoutineCount;

    /// <summary>Whether the owning object's tag is <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => Owner.Tag == tag;

    /// <summary>The owning object's first component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on the owning object or below it, or null.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> on the owning object or above it, or null.</summary>
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();

    /// <summary>Brings OnEnable/OnDisable and the update lists in line with the current state.</summary>
    internal void RefreshLive()
    {
        var want = !IsDestroyed && Awoken && enabled && Owner.ActiveInHierarchy;
        if (want == Live)
            return;
        Live = want;
        var process = Owner.Process;
        process.Controls.MarkStale();
        if (want)
        {
            process.Lifecycle.Enlist(this);
            if (!Started)
                process.Lifecycle.QueueStart(this);
            if ((hooks & Hooks.OnEnable) != 0)
                process.Invoke(this, static c => c.OnEnable());
        }
        else
        {
            process.Lifecycle.Delist(this);
            if ((hooks & Hooks.OnDisable) != 0)
                process.Invoke(this, static c => c.OnDisable());
        }
    }

    /// <summary>A copy built ahead of play was laid aside: make now what its first life would otherwise allocate.</summary>
    internal virtual void Prepared()
    {
    }

    /// <summary>Starts a recycled component's new life: not awake, not started, enabled as built; its fields are put back by the caller.</summary>
    internal void Revive(bool wasEnabled, long sequence)
    {
        IsDestroyed = false;
        Awoken = false;
        Started = false;
        enabled = wasEnabled;
        Sequence = sequence;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}
