using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// One built copy of a recycled template, remembered as it stood when its recipe had just made it:
/// the objects in tree order with their parents, names, tags, layers, flags and local poses, and
/// every component with its fields. Reviving it puts all of that back, so the copy's next life
/// starts as a newly built one would.
/// </summary>
internal sealed class RecycledTree
{
    private readonly SceneObject[] objects;
    private readonly int[] parents;
    private readonly ObjectLook[] looks;
    private readonly long[] objectOrder;
    private readonly Component[] components;
    private readonly int[] ownComponents;
    private readonly bool[] enabled;
    private readonly long[] componentOrder;
    private readonly FieldSnapshot[] fields;
    private readonly long span;

    private RecycledTree(Template template, List<SceneObject> built, List<SceneObject> pattern)
    {
        Template = template;
        objects = built.ToArray();
        var n = objects.Length;
        parents = new int[n];
        looks = new ObjectLook[n];
        objectOrder = new long[n];
        ownComponents = new int[n];
        var all = new List<Component>();
        var first = long.MaxValue;
        var last = long.MinValue;
        for (var i = 0; i < n; i++)
        {
            var o = objects[i];
            var p = pattern[i];
            if (o.Components.Count != p.Components.Count)
                throw Mismatch(template);
            parents[i] = o.Transform.Parent is { } up ? built.IndexOf(up.Owner) : -1;
            looks[i] = new ObjectLook(o);
            ownComponents[i] = o.Components.Count;
            (first, last) = (Math.Min(first, o.Sequence), Math.Max(last, o.Sequence));
            for (var k = 0; k < o.Components.Count; k++)
            {
                if (o.Components[k].GetType() != p.Components[k].GetType())
                    throw Mismatch(template);
                all.Add(o.Components[k]);
                (first, last) = (Math.Min(first, o.Components[k].Sequence), Math.Max(last, o.Components[k].Sequence));
            }
        }
        components = all.ToArray();
        enabled = new bool[components.Length];
        componentOrder = new long[components.Length];
        fields = new FieldSnapshot[components.Length];
        var patternComponents = new List<Component>();
        foreach (var p in pattern)
            patternComponents.AddRange(p.Components);
        for (var i = 0; i < components.Length; i++)
        {
            enabled[i] = components[i].Enabled;
            componentOrder[i] = components[i].Sequence - first;
            fields[i] = FieldSnapshot.Take(components[i], patternComponents[i], typeof(Component));
        }
        for (var i = 0; i < n; i++)
            objectOrder[i] = objects[i].Sequence - first;
        span = last - first + 1;
    }

    public Template Template { get; }

    public SceneObject Root => objects[0];

    /// <summary>Set when a part of the copy went its own way (destroyed alone, moved out, a component removed): it is then never reused.</summary>
    public bool Broken { get; set; }

    /// <summary>Remembers <paramref name="root"/>, just built by <paramref name="template"/>'s recipe, against its prototype <paramref name="prototype"/>.</summary>
    public static RecycledTree Take(Template template, SceneObject root, SceneObject prototype)
    {
        var built = Flatten(root);
        var pattern = Flatten(prototype);
        if (built.Count != pattern.Count)
            throw Mismatch(template);
        var tree = new RecycledTree(template, built, pattern);
        foreach (var o in tree.objects)
            o.Tree = tree;
        return tree;
    }

    /// <summary>Spoils the copy when one of its own components is removed.</summary>
    public void Lose(Component c)
    {
        if (Array.IndexOf(components, c) >= 0)
            Broken = true;
    }

    /// <summary>Whether every object and component of the copy is still where the recipe put it, after the root's destruction.</summary>
    public bool Intact()
    {
        if (Broken)
            return false;
        var c = 0;
        for (var i = 0; i < objects.Length; i++)
        {
            var o = objects[i];
            if (!o.IsDestroyed || (i > 0 && o.Transform.Parent != objects[parents[i]].Transform))
                return false;
            var list = o.Components;
            if (list.Count < ownComponents[i])
                return false;
            for (var k = 0; k < ownComponents[i]; k++)
            {
                if (list[k] != components[c++])
                    return false;
            }
        }
        return true;
    }

    /// <summary>Lets go of what the last life added: children from elsewhere and components added later (all destroyed by now).</summary>
    public void Shed()
    {
        for (var i = 0; i < objects.Length; i++)
        {
            var o = objects[i];
            var t = o.Transform;
            for (var k = t.ChildCount - 1; k >= 0; k--)
            {
                var child = t.GetChild(k);
                if (child.Owner.Tree != this)
                    child.SetParent(null, false);
            }
            while (o.Components.Count > ownComponents[i])
                o.RemoveComponent(o.Components[^1]);
        }
    }

    /// <summary>Lays a copy built ahead of play on the shelf as if it had lived and been destroyed.</summary>
    public void Shelve()
    {
        foreach (var o in objects)
        {
            o.AwaitingBuild = false;
            o.MarkDestroyed();
        }
        foreach (var c in components)
        {
            c.IsDestroyed = true;
            c.Prepared();
        }
    }

    /// <summary>Puts the copy back as its recipe built it and registers it as new objects of the current build.</summary>
    public void Revive(GameProcess process, ObjectRegistry registry)
    {
        var first = process.ReserveSequences(span);
        for (var i = 0; i < objects.Length; i++)
            objects[i].Revive(looks[i], first + objectOrder[i]);
        for (var i = 0; i < components.Length; i++)
        {
            components[i].Revive(enabled[i], first + componentOrder[i]);
            fields[i].Restore(components[i]);
        }
        foreach (var o in objects)
            registry.Register(o);
    }

    private static List<SceneObject> Flatten(SceneObject root)
    {
        var list = new List<SceneObject>();
        Walk(root, list);
        return list;
    }

    private static void Walk(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (var c in o.Transform.Children)
            Walk(c.Owner, into);
    }

    private static InvalidOperationException Mismatch(Template template) =>
        new($"template {template.Name} builds a different tree each time, so it cannot be recycled");
}

/// <summary>What an object of a recycled template looks like as built: everything but its components.</summary>
internal readonly record struct ObjectLook(string Name, string Tag, int Layer, bool ActiveSelf, bool ActiveInHierarchy, bool SurviveLoads, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public ObjectLook(SceneObject o)
        : this(o.Name, o.Tag, o.Layer, o.ActiveSelf, o.ActiveInHierarchy, o.SurviveLoads, o.Transform.LocalPosition, o.Transform.LocalRotation, o.Transform.LocalScale)
    {
    }
}
