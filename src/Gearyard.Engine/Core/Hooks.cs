/*
 * Works out by reflection which of Component's virtual methods a class overrides, and packs the
 * answer into bit flags beside its run order. For serves the pair from a cache keyed by type; on a
 * miss, Inspect runs Check once per method name and reads the order attribute. Other engine code,
 * such as Lifecycle.Enlist, tests these flags to skip components that have nothing to run.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Gearyard.Engine;

/// <summary>The per-frame and event methods a component class overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    OnDisable = 1 << 2,
    Start = 1 << 3,
    FixedUpdate = 1 << 4,
    Update = 1 << 5,
    LateUpdate = 1 << 6,
    OnOverlay = 1 << 7,
    OnDestroy = 1 << 8,
    /// <summary>
    /// One bit stands for enter, stay and exit together, so it does not tell which of them is
    /// overridden.
    /// </summary>
    Contacts = 1 << 9,
    Triggers = 1 << 10,
    OnPointerDown = 1 << 11,
    OnBecameVisible = 1 << 12,
}

/// <summary>What each component class overrides, and its run order, looked up once per class.</summary>
internal static class HookTable
{
    /// <summary>What is read of a component class: its methods, public or not, and its fields (put back when a template copy is recycled), kept by <see cref="Component"/>'s annotation.</summary>
    public const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFieldsWithInherited;

    private static readonly ConcurrentDictionary<Type, (Hooks Hooks, int Order)> cache = new();

    /// <summary>
    /// Processes on different threads share this cache. Two may inspect the same type at once, but
    /// GetOrAdd hands both the one stored pair.
    /// </summary>
    public static (Hooks Hooks, int Order) For([DynamicallyAccessedMembers(Members)] Type type) =>
        cache.TryGetValue(type, out var known) ? known : cache.GetOrAdd(type, Inspect(type));

    private static (Hooks, int) Inspect([DynamicallyAccessedMembers(Members)] Type type)
    {
        var hooks = Hooks.None;
        // The names are plain strings: one that matches no method leaves its flag unset without
        // any error, so a rename in Component must be repeated here.
        Check(type, "Awake", Hooks.Awake, ref hooks);
        Check(type, "OnEnable", Hooks.OnEnable, ref hooks);
        Check(type, "OnDisable", Hooks.OnDisable, ref hooks);
        Check(type, "Start", Hooks.Start, ref hooks);
        Check(type, "FixedUpdate", Hooks.FixedUpdate, ref hooks);
        Check(type, "Update", Hooks.Update, ref hooks);
        Check(type, "LateUpdate", Hooks.LateUpdate, ref hooks);
        Check(type, "OnOverlay", Hooks.OnOverlay, ref hooks);
        Check(type, "OnDestroy", Hooks.OnDestroy, ref hooks);
        Check(type, "OnCollisionEnter", Hooks.Contacts, ref hooks);
        Check(type, "OnCollisionStay", Hooks.Contacts, ref hooks);
        Check(type, "OnCollisionExit", Hooks.Contacts, ref hooks);
        Check(type, "OnTriggerEnter", Hooks.Triggers, ref hooks);
        Check(type, "OnTriggerStay", Hooks.Triggers, ref hooks);
        Check(type, "OnTriggerExit", Hooks.Triggers, ref hooks);
        Check(type, "OnPointerDown", Hooks.OnPointerDown, ref hooks);
        Check(type, "OnBecameVisible", Hooks.OnBecameVisible, ref hooks);
        // Base classes are searched too; with no attribute found the order is 0.
        var order = type.GetCustomAttribute<RunOrderAttribute>(true)?.Order ?? 0;
        return (hooks, order);
    }

    private static void Check([DynamicallyAccessedMembers(Members)] Type type, string name, Hooks flag, ref Hooks hooks)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var m in type.GetMethods(flags))
        {
            // The slot must begin in Component, which rules out unrelated methods of the same
            // name, and the body must come from a subclass. If A overrides Update and B derives
            // from A, B's Update is declared by A, so B gets the flag too.
            if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component))
            {
                hooks |= flag;
                return;
            }
        }
    }
}
