using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

// Room made ahead for copies of recycled templates, so that their first time in play builds nothing.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Gives the static colliders of a copy built ahead of play the shape they will take, and the world
    /// an empty static host for each, as a destroyed and recycled copy would have kept them.
    /// </summary>
    internal void PrepareStatics(SceneObject root)
    {
        var found = root.GetComponentsInChildren<Collider>(true);
        foreach (var c in found)
        {
            if (c.ShapeKey is not { } k || c.SpareShape is not null || FindBody(c) is not null)
                continue;
            var scale = c.Transform.LossyScale;
            scratchShapes.Clear();
            c.CreateShapes(scale, scratchShapes);
            // A collider of several shapes has no single spare to keep; it builds them when placed.
            if (scratchShapes.Count != 1)
                continue;
            var shape = Place(scratchShapes[0], c.StaticOnly ? System.Numerics.Vector3.Zero : c.Center * scale, System.Numerics.Quaternion.Identity);
            (c.SpareShape, c.SpareKey) = (shape, (k, scale, c.Center));
            c.Shapes.EnsureCapacity(1);
            c.Transform.MakeWatchRoom();
            if (spareHosts.Count < MaxSpareHosts)
                spareHosts.Push(NewSpareHost(shape));
        }
        scratchShapes.Clear();
    }

    private JBody NewSpareHost(Jitter2.Collision.Shapes.RigidBodyShape shape)
    {
        var j = World.CreateRigidBody();
        BodyRoom.Make(j, isStatic: true);
        // A host that waits for a collider is static, so that nothing moves it meanwhile. The shape is
        // put on and taken off once: the host's shape list and the broad phase keep the room it took.
        j.MotionType = Jitter2.Dynamics.MotionType.Static;
        j.AddShape(shape, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        j.RemoveShape(shape, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        return j;
    }
}
