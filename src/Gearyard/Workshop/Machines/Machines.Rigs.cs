using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The joints the machines share. Pitch joints rest at 60° about x (a boom's angle is kept in
/// 0..360, so each rests well inside its range), swing joints at 180° about y; the parts keep where
/// they stand. On x a larger angle lowers the front.
/// </summary>
public static partial class Machines
{
    /// <summary>The digging arm: swing and boom on the stick, stick and bucket on hold buttons, three cylinders.</summary>
    private static void DiggingArm(MachineBuild b, Vector3 swingAt, SceneObject[] upper, Vector3 boomFoot, Vector3 stickFoot, Vector3 bucketAt,
        SceneObject boom, SceneObject stick, SceneObject bucket, float boomDown = 22f, SceneObject? blade = null, float stickIn = 5f)
    {
        var swing = b.Joint("Swing", b.Root, swingAt, new Vector3(0f, 180f, 0f), upper);
        // Under the half-turned swing a pitch joint turns back by a half turn too, so that on x a larger angle lowers the front here as well.
        var boomJ = b.Joint("Boom", swing, boomFoot, new Vector3(60f, 180f, 0f), boom);
        var stickJ = b.Joint("Stick", boomJ, stickFoot, new Vector3(60f, 0f, 0f), stick);
        var bucketJ = b.Joint("Bucket", stickJ, bucketAt, new Vector3(60f, 0f, 0f), bucket);
        var boomMid = Vector3.Lerp(boomFoot, stickFoot, 0.45f);
        var deckFront = new Vector3(boomFoot.X, boomFoot.Y - 0.25f, boomFoot.Z + 0.35f);
        var a = b.Cylinder("BoomCylinder", swing, deckFront, boomJ, boomMid - new Vector3(0f, 0.16f, 0f), 0.16f);
        var s = b.Cylinder("StickCylinder", boomJ, Vector3.Lerp(boomFoot, stickFoot, 0.6f) + new Vector3(0f, 0.18f, 0f), stickJ, stickFoot + (stickFoot - bucketAt) * 0.18f, 0.14f);
        var k = b.Cylinder("BucketCylinder", stickJ, Vector3.Lerp(stickFoot, bucketAt, 0.35f) + new Vector3(0f, 0f, -0.12f), bucketJ, bucketAt + new Vector3(0f, 0.12f, -0.16f), 0.12f);
        // Each piece of the arm comes with the parts it hangs from: the stick on the boom, the
        // bucket on the stick, and each cylinder's ends on the parts they push.
        b.RidesOn([stick, a.Rod, s.Barrel], boom);
        b.RidesOn([bucket, s.Rod, k.Barrel], boom, stick);
        b.RidesOn(k.Rod, boom, stick, bucket);
        b.Rig(r =>
        {
            Swing(r, swing, 90f, 270f);
            var boomV = r.Add<RotateV>();
            (boomV.target, boomV._joystick, boomV.myRotAxis, boomV.speed, boomV.minValue, boomV.maxValue) = (boomJ, r.Stick, RotAxis.XAxis, 25f, 60f - 28f, 60f + boomDown);
            KeyJoint(r, "Stick", stickJ, 60f - 45f, 60f + stickIn, "stick:out", "stick:in");
            KeyJoint(r, "Bucket", bucketJ, 60f - 55f, 60f + 35f, "bucket:curl", "bucket:dump");
            var pairs = r.Add<miniexcavator>();
            (pairs.Stan_1A, pairs.Stan_2A, pairs.Stan_1B, pairs.Stan_2B, pairs.Stan_1C, pairs.Stan_2C) = (a.Barrel, a.Rod, s.Barrel, s.Rod, k.Barrel, k.Rod);
            if (blade is null)
                return;
            // The little digger's dozer blade slides up and down on its own column.
            var (up, down) = r.Column("Blade", "blade:up", "blade:down");
            var rest = blade.Transform.LocalPosition;
            (pairs.arron1, pairs.forwardPos, pairs.rearPos, pairs.speed) = (blade, rest + new Vector3(0f, 0.3f, 0f), rest, 0.6f);
            (pairs.KeyAB, pairs.KeyFOR, pairs.KeyBAK) = (Key.None, up, down);
        });
    }

    /// <summary>A swing on the stick's horizontal, remembered.</summary>
    private static RotateG Swing(LinkageRig r, SceneObject joint, float min, float max)
    {
        var g = r.Add<RotateG>();
        (g.target, g._joystick, g.myRotAxis, g.speed, g.minValue, g.maxValue) = (joint, r.Stick, RotAxis.YAxis, 30f, min, max);
        return g;
    }

    /// <summary>A pitch joint on a column of hold buttons: the upper button raises the front (a smaller angle).</summary>
    private static RotateH_1 KeyJoint(LinkageRig r, string name, SceneObject joint, float min, float max, string upPicture, string downPicture,
        RotAxis axis = RotAxis.XAxis, float speed = 35f)
    {
        var h = r.Add<RotateH_1>();
        var (up, down) = r.Column(name, upPicture, downPicture);
        (h.target, h.myRotAxis, h.speed, h.minValue, h.maxValue) = (joint, axis, speed, min, max);
        (h.KeyAB, h.KeyBAK, h.KeyFOR) = (Key.None, up, down);
        return h;
    }
}
