using Jitter2.Collision.Shapes;

namespace Gearyard.Engine;

/// <summary>Which collider each Jitter2 shape in the world belongs to, by shape and by shape id.</summary>
internal sealed class ShapeOwners
{
    private readonly Dictionary<RigidBodyShape, Collider> byShape = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ulong, Collider> byId = new();

    public Collider? Of(RigidBodyShape shape) => byShape.TryGetValue(shape, out var c) ? c : null;

    public bool TryGet(ulong shapeId, out Collider collider) => byId.TryGetValue(shapeId, out collider!);

    public void Own(RigidBodyShape s, Collider c)
    {
        c.Shapes.Add(s);
        byShape[s] = c;
        byId[s.ShapeId] = c;
    }

    /// <summary>Forgets the shapes of a Jitter2 body that is rebuilt or goes away.</summary>
    public void Forget(Jitter2.Dynamics.RigidBody j)
    {
        var shapes = j.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            byId.Remove(s.ShapeId);
            if (byShape.Remove(s, out var owner))
                owner.Shapes.Clear();
        }
    }
}
