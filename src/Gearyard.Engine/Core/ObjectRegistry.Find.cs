using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

public sealed partial class ObjectRegistry
{
    /// <summary>The first active object with this name, in creation order, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Name == name)
                return o;
        }
        return null;
    }

    /// <summary>The first active object with this tag, in creation order, or null.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Tag == tag)
                return o;
        }
        return null;
    }

    /// <summary>Every active object with this tag, in creation order.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "Hands back a new list that the calling game owns and may sort or change.")]
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Tag == tag)
                list.Add(o);
        }
        return list;
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            var c = o.GetComponent<T>();
            if (c is not null)
                return c;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on active objects, in creation order.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "Hands back a new list that the calling game owns and may sort or change.")]
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && o.ActiveInHierarchy)
                o.GetComponents(list);
        }
        return list;
    }

    /// <summary>The objects at the top of the hierarchy, in creation order.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "Hands back a new list that the caller owns and may sort or change.")]
    public List<SceneObject> RootObjects()
    {
        var list = new List<SceneObject>();
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && o.Transform.Parent is null)
                list.Add(o);
        }
        return list;
    }
}
