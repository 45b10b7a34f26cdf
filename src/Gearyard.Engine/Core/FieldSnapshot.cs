using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Gearyard.Engine;

/// <summary>
/// The fields of one object as a template built them, kept so that a recycled copy can be put back
/// the way it was made without allocating: values are boxed once here and unboxed into the fields.
/// </summary>
/// <remarks>
/// A reference that the template's prototype shares (a mesh, a shared material, an object outside the
/// tree) is put back as it is. An object the copy made for itself (a list, an array, a material of its
/// own) keeps its identity and gets its contents back: arrays element by element, lists emptied and
/// refilled (so they keep their room), anything else field by field, a few levels deep. Strings, delegates and scene objects are only ever put back as
/// references. Fields marked <see cref="KeptWhenRecycledAttribute"/> are the engine's own bookkeeping
/// and caches and are left alone.
/// </remarks>
internal sealed class FieldSnapshot
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int Depth = 4;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> plans = new();

    private readonly FieldInfo[] fields;
    private readonly object?[] values;
    private readonly Array?[] arrays;
    private readonly FieldSnapshot?[] nested;
    private readonly object?[]?[] items;

    private FieldSnapshot(FieldInfo[] fields)
    {
        this.fields = fields;
        values = new object?[fields.Length];
        arrays = new Array?[fields.Length];
        nested = new FieldSnapshot?[fields.Length];
        items = new object?[]?[fields.Length];
    }

    /// <summary>Takes the fields of <paramref name="fresh"/>, just built, beside <paramref name="pattern"/>, the same part of another build.</summary>
    public static FieldSnapshot Take(object fresh, object? pattern, Type? stopAt) => Take(fresh, pattern, stopAt, 0);

    /// <summary>Writes the kept values back into <paramref name="target"/>, which must be the object the snapshot was taken of.</summary>
    public void Restore(object target)
    {
        for (var i = 0; i < fields.Length; i++)
        {
            var v = values[i];
            fields[i].SetValue(target, v);
            if (arrays[i] is { } kept)
            {
                Array.Copy(kept, (Array)v!, kept.Length);
            }
            else if (items[i] is { } elements)
            {
                // Emptied and refilled rather than put back field by field, so the list keeps the room it grew.
                var list = (IList)v!;
                list.Clear();
                foreach (var e in elements)
                    list.Add(e);
            }
            else if (nested[i] is { } inner)
                inner.Restore(v!);
        }
    }

    private static FieldSnapshot Take(object fresh, object? pattern, Type? stopAt, int depth)
    {
        var plan = PlanOf(fresh.GetType(), stopAt);
        var s = new FieldSnapshot(plan);
        var samePattern = pattern is not null && pattern.GetType() == fresh.GetType();
        for (var i = 0; i < plan.Length; i++)
        {
            var f = plan[i];
            var v = f.GetValue(fresh);
            s.values[i] = v;
            if (v is null || f.FieldType.IsValueType || !samePattern)
                continue;
            var p = f.GetValue(pattern);
            if (ReferenceEquals(v, p) || IsReferenceOnly(v))
                continue;
            if (v is Array a)
                s.arrays[i] = (Array)a.Clone();
            else if (v is IList { IsFixedSize: false, IsReadOnly: false } list)
                s.items[i] = Elements(list);
            else if (depth < Depth)
                s.nested[i] = Take(v, p, null, depth + 1);
        }
        return s;
    }

    private static object?[] Elements(IList list)
    {
        var e = new object?[list.Count];
        list.CopyTo(e, 0);
        return e;
    }

    private static bool IsReferenceOnly(object v) =>
        v is string or Delegate or Type or SceneObject or Component or Transform or Template || v.GetType().IsValueType;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Component classes keep their fields through Component's annotation; the engine's own collections keep theirs as they are used.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "As above: the fields walked belong to component classes and to the collections they own.")]
    private static FieldInfo[] PlanOf(Type type, Type? stopAt)
    {
        if (plans.TryGetValue(type, out var known))
            return known;
        var list = new List<FieldInfo>();
        for (var t = type; t is not null && t != stopAt && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(Declared))
            {
                if (!f.IsLiteral && !f.IsDefined(typeof(KeptWhenRecycledAttribute), false))
                    list.Add(f);
            }
        }
        return plans.GetOrAdd(type, list.ToArray());
    }
}
