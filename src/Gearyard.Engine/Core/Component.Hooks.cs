namespace Gearyard.Engine;

public abstract partial class Component
{
    /// <summary>When the object is created, before any Start; for an object created inactive, when it is first activated.</summary>
    protected internal virtual void Awake() { }

    /// <summary>When the component becomes active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>When the component is deactivated or destroyed.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Once, before the first FixedUpdate or Update.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every physics step, before the world steps.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Every frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every frame, after every Update and routine of that frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Every frame after rendering, for immediate-mode drawing.</summary>
    protected internal virtual void OnOverlay() { }

    /// <summary>When the object or the component is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A contact with another object began in the last physics step.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A contact persisted through the last physics step.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    /// <summary>A contact ended in the last physics step.</summary>
    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>An overlap with a trigger began.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>An overlap with a trigger persisted.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>An overlap with a trigger ended.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The primary pointer was pressed over this object's collider.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The object's renderer first appeared in a camera's view.</summary>
    protected internal virtual void OnBecameVisible() { }

    /// <summary>Whether this class overrides the contact callbacks.</summary>
    internal bool WantsContacts => (hooks & Hooks.Contacts) != 0;

    /// <summary>Whether this class overrides the trigger callbacks.</summary>
    internal bool WantsTriggers => (hooks & Hooks.Triggers) != 0;

    /// <summary>Whether this class overrides <see cref="OnPointerDown"/>.</summary>
    internal bool WantsPointer => (hooks & Hooks.OnPointerDown) != 0;

    /// <summary>Whether this class overrides <see cref="OnBecameVisible"/>.</summary>
    internal bool WantsVisibility => (hooks & Hooks.OnBecameVisible) != 0;
}
