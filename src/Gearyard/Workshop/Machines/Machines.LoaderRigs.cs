using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    /// <summary>
    /// A loader's arm and bucket on hold buttons: the arm turns about its rear pin, the bucket about
    /// its pin at the arm's front and keeps its attitude while the arm moves; a lift cylinder on each
    /// side and a tilt cylinder in the middle.
    /// </summary>
    private static void LoaderArm(MachineBuild b, Vector3 pin, Vector3 bucketPin, SceneObject left, SceneObject right, SceneObject bucket, float lift = 45f, float lower = 6f, float dump = 50f)
    {
        // The arm's frame looks sideways so that its z angle lifts the front.
        var frame = b.Joint("ArmFrame", b.Root, pin, new Vector3(0f, -90f, 0f));
        var arm = b.Joint("Arm", frame, pin, new Vector3(0f, 0f, 30f), left, right);
        var plate = b.Joint("Plate", arm, bucketPin, new Vector3(0f, 0f, 90f), bucket);
        var low = new Vector3(0f, -0.35f, 0.35f);
        var mid = Vector3.Lerp(pin, bucketPin, 0.55f);
        var side = new Vector3(MathF.Abs(left.Transform.Position.X), 0f, 0f);
        var l = b.Cylinder("LiftCylinder", b.Root, pin + low - side, arm, mid - side + new Vector3(0f, -0.05f, 0f), 0.13f);
        var r = b.Cylinder("LiftCylinder", b.Root, pin + low + side, arm, mid + side + new Vector3(0f, -0.05f, 0f), 0.13f);
        var t = b.Cylinder("TiltCylinder", arm, Vector3.Lerp(pin, bucketPin, 0.3f) + new Vector3(0f, 0.2f, 0f), plate, bucketPin + new Vector3(0f, 0.3f, -0.1f), 0.12f);
        b.Rig(rig =>
        {
            var f = rig.Add<FrontLoader>();
            (f.arm, f.plate, f.armSpeed, f.plateSpeed) = (arm, plate, 25f, 40f);
            (f.minArmAngle, f.maxArmAngle, f.minPlateAngle, f.maxPlateAngle) = (30f - lower, 30f + lift, 90f - dump, 90f + 45f);
            var (armUp, armDown) = rig.Column("Arm", "arm:up", "arm:down");
            var (curl, tipOut) = rig.Column("Bucket", "bucket:curl", "bucket:dump");
            (f.KeyAB1, f.KeyFOR1, f.KeyBAK1, f.KeyAB2, f.KeyFOR2, f.KeyBAK2) = (Key.None, armUp, armDown, Key.None, curl, tipOut);
            (f.kinm_1A, f.kinm_2A, f.kinm_1B, f.kinm_2B, f.kinm_1C, f.kinm_2C) = (l.Barrel, l.Rod, r.Barrel, r.Rod, t.Barrel, t.Rod);
        });
    }

    /// <summary>A part that flips between two attitudes, one press each way.</summary>
    private static void TipToggle(MachineBuild b, string name, string picture, SceneObject parent, Vector3 pin, float degrees, params SceneObject[] parts)
    {
        var joint = b.Joint(name, parent, pin, Vector3.Zero, parts);
        b.Rig(r =>
        {
            var t = r.Add<liftequipment>(joint);
            t.angelFB = degrees;
            t.key = r.Toggle(name, picture);
        });
    }

    /// <summary>The backhoe at the back: it swings and lifts on the stick, and its bucket tips with one button.</summary>
    private static void Backhoe(MachineBuild b, SceneObject boom, SceneObject stick, SceneObject bucket)
    {
        var swing = b.Joint("BackSwing", b.Root, new Vector3(0f, 1.1f, -1.3f), new Vector3(0f, 180f, 0f), boom, stick, bucket);
        var lift = b.Joint("BackBoom", swing, new Vector3(0f, 1.1f, -1.3f), new Vector3(60f, 180f, 0f), boom, stick, bucket);
        TipToggle(b, "BackBucket", "bucket:tip", lift, new Vector3(0f, 0.55f, -2.55f), -60f, bucket);
        b.Rig(r =>
        {
            Swing(r, swing, 180f - 55f, 180f + 55f);
            var v = r.Add<RotateV1>();
            (v.target, v._joystick, v.myRotAxis, v.speed, v.minValue, v.maxValue) = (lift, r.Stick, RotAxis.XAxis, 25f, 60f - 8f, 60f + 30f);
        });
    }
}
