using System.Numerics;

namespace Gearyard.Engine;

// The tree: parenting, finding a child by path, sibling order.
public sealed partial class Transform
{
    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: to the root). With
    /// <paramref name="keepWorldPose"/> it stays where it is in the world; otherwise its local values
    /// are kept and it moves with the new parent.
    /// </summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
            return;
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this)
                throw new InvalidOperationException($"{Owner.Name} cannot be parented under its own child");
        }
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        CarryWatchers(parent, newParent);
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        Owner.Process.Controls.MarkStale();
        if (keepWorldPose)
        {
            var ps = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
            dirty = false;
            MarkDirty();
            Position = pos;
            Rotation = rot;
        }
        else
        {
            dirty = false;
            MarkDirty();
        }
        Owner.ParentChanged();
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>Leaves the parent, keeping the world pose.</summary>
    public void DetachFromParent() => SetParent(null, true);

    /// <summary>Makes room for <paramref name="count"/> children, for a parent whose children come and go in play.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    /// <summary>The first direct child with this name (active or not), or a path "a/b/c" below this one.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Walked part by part without splitting: games look children up by name in play.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            var cut = rest.IndexOf('/');
            var part = cut < 0 ? rest : rest[..cut];
            Transform? next = null;
            foreach (var c in t.children)
            {
                if (part.SequenceEqual(c.Owner.Name))
                {
                    next = c;
                    break;
                }
            }
            if (next is null)
                return null;
            t = next;
            if (cut < 0)
                return t;
            rest = rest[(cut + 1)..];
        }
    }

    /// <summary>Where this transform stands among its parent's children.</summary>
    public int SiblingIndex => parent is null ? 0 : parent.children.IndexOf(this);

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent is null)
            return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        Owner.Process.Controls.MarkStale();
    }

    /// <summary>Moves this transform after all its siblings (drawn on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this transform is <paramref name="other"/> or lies below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == other)
                return true;
        }
        return false;
    }
}
