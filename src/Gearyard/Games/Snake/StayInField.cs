using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Turns its object back toward the middle whenever it wanders off the edge of the free-play field.</summary>
public sealed class StayInField : Behaviour
{
    /// <summary>Half the field's size, units.</summary>
    public float HalfSize = 14f;

    protected override void LateUpdate()
    {
        var p = Transform.Position;
        if (MathF.Abs(p.X) <= HalfSize && MathF.Abs(p.Z) <= HalfSize)
            return;
        var home = new Vector3(-p.X, 0f, -p.Z);
        if (Vector3.Dot(home, Transform.Forward) < 0f)
            Transform.Rotation = Rotations.LookRotation(home);
    }
}
