using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>What a border wall does to any car that touches it: a shove backwards and a turn toward the middle of the world.</summary>
internal static class WallBump
{
    /// <summary>The backward push, in the car's own frame.</summary>
    public static readonly Vector3 Push = new(0f, 0f, -600000f);

    /// <summary>Pushes and turns the car on <paramref name="car"/>'s object and logs "Bortik".</summary>
    public static void Apply(Behaviour car)
    {
        car.GetComponent<RigidBody>()?.AddRelativeForce(Push);
        // Face the origin in the ground plane, so the car stays on its wheels.
        var p = car.Transform.Position;
        var look = new Vector3(-p.X, 0f, -p.Z);
        if (look.LengthSquared() > 1e-8f)
            car.Transform.Rotation = Rotations.LookRotation(look);
        car.Process.Log.Info("Bortik");
    }
}
