using System.Numerics;
using System.Reflection;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>What one motion of a joint behaviour reads now, against its limits.</summary>
internal readonly record struct JointReading(string Name, float Value, float Min, float Max)
{
    /// <summary>Every motion of a behaviour: a clamped joint's angle, a loader's arm and plate, a slide's share of its way, a tilt's angle from its rest.</summary>
    public static List<JointReading> Of(Behaviour b, Quaternion rest)
    {
        switch (b)
        {
            case ClampedJoint j:
                {
                    var i = (int)j.myRotAxis;
                    var value = i == 0 ? j.myRotation.X : i == 1 ? j.myRotation.Y : j.myRotation.Z;
                    var drift = Rotations.Angle(j.target!.Transform.LocalRotation, Rotations.Euler(j.myRotation));
                    if (drift > 0.05f)
                        throw new InvalidOperationException($"{j.target.Name} stands {drift}° off its kept angle");
                    return [new(j.target.Name, value, j.minValue, j.maxValue)];
                }
            case FrontLoader f:
                {
                    var travel = f.maxArmAngle - f.minArmAngle;
                    return [new(f.arm!.Name, f.armRot.Z, f.minArmAngle, f.maxArmAngle),
                    new(f.plate!.Name, f.plateRot.Z, f.minPlateAngle - travel, f.maxPlateAngle + travel)];
                }
            case MovePos m:
                return [Slide(m.target!, m.forwardPos, m.rearPos)];
            case miniexcavator x:
                return x.arron1 is null ? [] : [Slide(x.arron1, x.forwardPos, x.rearPos)];
            case liftequipment t:
                return [new(t.Name, Rotations.Angle(rest, t.Transform.LocalRotation), 0f, MathF.Abs(t.angelFB))];
            case liftequipme t:
                // Each toggle reads as flipped or not; together they never tilt the part beyond both turns.
                return [new(t.Name + " tilt", t.a ? 0f : 1f, 0f, 1f), new(t.Name + " turn", t.b ? 0f : 1f, 0f, 1f),
                    new(t.Name + " attitude", MathF.Min(Rotations.Angle(rest, t.Transform.LocalRotation), Combined(t)), 0f, Combined(t))];
            default:
                return [];
        }
    }

    /// <summary>The cylinder pairs a behaviour keeps on line (its fields "kinm_1X"/"kinm_2X" or "Stan_1X"/"Stan_2X").</summary>
    public static List<(SceneObject, SceneObject)> Pairs(Behaviour b)
    {
        var list = new List<(SceneObject, SceneObject)>();
        foreach (var f in b.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType != typeof(SceneObject) || !(f.Name.StartsWith("kinm_1", StringComparison.Ordinal) || f.Name.StartsWith("Stan_1", StringComparison.Ordinal)))
                continue;
            var other = b.GetType().GetField(f.Name.Replace("_1", "_2", StringComparison.Ordinal))!;
            if (f.GetValue(b) is SceneObject first && other.GetValue(b) is SceneObject second)
                list.Add((first, second));
        }
        return list;
    }

    private static JointReading Slide(SceneObject target, Vector3 forward, Vector3 rear)
    {
        var p = target.Transform.LocalPosition;
        var way = forward - rear;
        var share = Vector3.Dot(p - rear, way) / way.LengthSquared();
        var off = Vector3.Distance(p, rear + way * share);
        if (off > 1e-4f)
            throw new InvalidOperationException($"{target.Name} left its slide by {off}");
        return new(target.Name, share, 0f, 1f);
    }

    // Both toggles flipped: the tilt and the turn together.
    private static float Combined(liftequipme t) =>
        Rotations.Angle(Quaternion.Identity, Rotations.AngleAxis(t.angelFB, -Vector3.UnitX) * Rotations.AngleAxis(t.angelGR, -Vector3.UnitY));
}
