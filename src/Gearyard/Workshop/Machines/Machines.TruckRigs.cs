using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    /// <summary>A tipping body on its rear hinge, raised and lowered on hold buttons by a ram under its front.</summary>
    private static void TippingRig(MachineBuild b, SceneObject body, Vector3 hinge, float degrees)
    {
        var joint = b.Joint("Tipper", b.Root, hinge, new Vector3(60f, 0f, 0f), body);
        var ram = b.Cylinder("Ram", b.Root, hinge + new Vector3(0f, -0.1f, 1.9f), joint, hinge + new Vector3(0f, 0.02f, 1.1f), 0.16f, 0.75f);
        // The ram pushes on the body's floor: it comes with the body.
        b.RidesOn([ram.Barrel, ram.Rod], body);
        b.Rig(r =>
        {
            KeyJoint(r, "Tipper", joint, 60f - degrees, 60f, "tipper:up", "tipper:down", speed: 25f);
            var pairs = r.Add<miniexcavator>();
            (pairs.Stan_1A, pairs.Stan_2A) = (ram.Barrel, ram.Rod);
        });
    }

    /// <summary>The mixer: its drum turns either way on hold buttons; the chute swings and tips on the stick.</summary>
    private static void MixerRig(MachineBuild b, SceneObject drum, SceneObject chute)
    {
        var at = drum.Transform.Position;
        var frame = b.Joint("DrumFrame", b.Root, at, new Vector3(78f, 0f, 0f));
        var spin = b.Joint("Drum", frame, at, new Vector3(0f, 180f, 0f), drum);
        var top = new Vector3(0f, 1.3f, -1.9f);
        var swing = b.Joint("ChuteSwing", b.Root, top, new Vector3(0f, 180f, 0f), chute);
        var tip = b.Joint("ChuteTip", swing, top, new Vector3(60f, 180f, 0f), chute);
        b.Rig(r =>
        {
            KeyJoint(r, "Drum", spin, 180f - 720f, 180f + 720f, "drum:back", "drum:spin", RotAxis.YAxis, 120f);
            Swing(r, swing, 180f - 70f, 180f + 70f);
            // The chute reaches backward, so a larger angle raises it.
            var v = r.Add<RotateV1>();
            (v.target, v._joystick, v.myRotAxis, v.speed, v.minValue, v.maxValue) = (tip, r.Stick, RotAxis.XAxis, 20f, 60f, 60f + 30f);
        });
    }

    /// <summary>
    /// The pickup's front: the body rises on its springs (hold buttons), the front wheels steer on the
    /// stick, the shock absorbers stretch between the body and the wheels.
    /// </summary>
    private static void PickupFront(MachineBuild b)
    {
        var body = new List<SceneObject>();
        var front = new List<SceneObject>();
        foreach (var child in b.Since(0))
        {
            if (child.Name == "Koleso" && child.Transform.LocalPosition.Z > 0f)
                front.Add(child);
            else if (child.Name != "Koleso" && child != b.Headlights)
                body.Add(child);
        }
        var lift = b.Joint("BodyLift", b.Root, Vector3.Zero, Vector3.Zero, [.. body]);
        var axle = front[0].Transform.Position with { X = 0f };
        var rack = b.Joint("Rack", lift, axle, new Vector3(0f, 180f, 0f));
        var parts = new SceneObject[8];
        for (var i = 0; i < 2; i++)
        {
            var at = front[i].Transform.Position;
            var side = MathF.Sign(at.X);
            var wheelPoint = b.Joint("WheelPoint", b.Root, at, Vector3.Zero);
            var suspension = b.Joint("Suspension", b.Root, at, Vector3.Zero);
            var knuckle = b.Joint("Knuckle", suspension, at, Vector3.Zero, front[i]);
            var look = b.Joint("SteerPoint", rack, at - new Vector3(0f, 0f, 0.4f), Vector3.Zero);
            (parts[i * 4], parts[i * 4 + 1], parts[i * 4 + 2], parts[i * 4 + 3]) = (wheelPoint, suspension, knuckle, look);
        }
        var shockL = Shock(b, lift, parts[1], -1f);
        var shockR = Shock(b, lift, parts[5], 1f);
        b.Rig(r =>
        {
            Swing(r, rack, 180f - 30f, 180f + 30f).speed = 40f;
            var m = r.Add<MovePos>();
            var (up, down) = r.Column("BodyLift", "body:up", "body:down");
            (m.target, m.speed, m.KeyAB, m.KeyFOR, m.KeyBAK, m.forwardPos, m.rearPos) = (lift, 0.5f, Key.None, up, down, new Vector3(0f, 0.3f, 0f), Vector3.Zero);
            var k = r.Add<KinematicsTaillift>();
            (k.wheelFL, k.suspensionFL, k.susLook_FL, k.wheelLook_FL) = (parts[0], parts[1], parts[2], parts[3]);
            (k.wheelFR, k.suspensionFR, k.susLook_FR, k.wheelLook_FR) = (parts[4], parts[5], parts[6], parts[7]);
            (k.Stan_1A, k.Stan_2A, k.Stan_1B, k.Stan_2B) = (shockL.Barrel, shockL.Rod, shockR.Barrel, shockR.Rod);
        });
    }

    /// <summary>
    /// Moves both ends 0.22 towards the middle, so a left wheel (side -1) at x = -0.72 gets its
    /// shock at -0.5. The ends stand 0.42 apart at rest, and lifting the body by 0.3 stretches that
    /// to 0.72.
    /// </summary>
    private static (SceneObject Barrel, SceneObject Rod) Shock(MachineBuild b, SceneObject body, SceneObject suspension, float side)
    {
        var at = suspension.Transform.Position;
        var inward = new Vector3(-side * 0.22f, 0f, 0f);
        return b.Cylinder("Shock", body, at + inward + new Vector3(0f, 0.5f, 0f), suspension, at + inward + new Vector3(0f, 0.08f, 0f), 0.12f, 0.75f, Palette.MachineRed);
    }
}
