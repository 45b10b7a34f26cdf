using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// One part of a machine as an oriented box (its unit mesh scaled and turned into the world, shrunk
/// a little so that parts resting against each other do not count), with the joint that carries it.
/// </summary>
internal sealed class PartBox(MeshRenderer renderer, string group)
{
    private const float Shrink = 0.96f;

    public string Name => renderer.Owner.Name;

    /// <summary>The joint the part rides on ("…Joint"), or the machine itself.</summary>
    public string Group { get; } = group;

    /// <summary>The main parts of a machine: those standing on the machine or a joint (not a part's details, wheels, cylinders or lamps' beams).</summary>
    public static List<PartBox> All(SceneObject root)
    {
        var list = new List<PartBox>();
        Collect(root.Transform, root.Name, list);
        return list;
    }

    /// <summary>Whether the two boxes intersect (separating axis test).</summary>
    public bool Overlaps(PartBox other)
    {
        var (ca, aa) = Frame();
        var (cb, ab) = other.Frame();
        Span<Vector3> axes = stackalloc Vector3[15];
        var n = 0;
        for (var i = 0; i < 3; i++)
        {
            axes[n++] = aa[i];
            axes[n++] = ab[i];
            for (var j = 0; j < 3; j++)
                axes[n++] = Vector3.Cross(aa[i], ab[j]);
        }
        var d = cb - ca;
        foreach (var axis in axes)
        {
            if (axis.LengthSquared() < 1e-10f)
                continue;
            var u = Vector3.Normalize(axis);
            var ra = MathF.Abs(Vector3.Dot(aa[0], u)) + MathF.Abs(Vector3.Dot(aa[1], u)) + MathF.Abs(Vector3.Dot(aa[2], u));
            var rb = MathF.Abs(Vector3.Dot(ab[0], u)) + MathF.Abs(Vector3.Dot(ab[1], u)) + MathF.Abs(Vector3.Dot(ab[2], u));
            if (MathF.Abs(Vector3.Dot(d, u)) > ra + rb)
                return false;
        }
        return true;
    }

    /// <summary>The box's centre and its three half-axes in the world.</summary>
    private (Vector3 Centre, Vector3[] HalfAxes) Frame()
    {
        var m = renderer.Transform.LocalToWorld;
        var h = 0.5f * Shrink;
        return (m.Translation, [new Vector3(m.M11, m.M12, m.M13) * h, new Vector3(m.M21, m.M22, m.M23) * h, new Vector3(m.M31, m.M32, m.M33) * h]);
    }

    private static void Collect(Transform t, string group, List<PartBox> list)
    {
        foreach (var child in t.Children)
        {
            var o = child.Owner;
            if (!o.ActiveInHierarchy)
                continue;
            if (o.Name.EndsWith("Joint", StringComparison.Ordinal))
            {
                Collect(child, o.Name, list);
                continue;
            }
            if (o.GetComponent<MeshRenderer>() is { } r)
                list.Add(new PartBox(r, group));
        }
    }
}
