using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    /// <summary>The cherry picker: the boom rises and swings in steps on the stick; the upper boom folds out with one button.</summary>
    private static void CherryBooms(MachineBuild b, SceneObject boom, SceneObject upper, SceneObject basket)
    {
        var lower = b.Joint("CherryBoom", b.Root, new Vector3(0f, 1.15f, -1.1f), Vector3.Zero, boom, upper, basket);
        var fold = b.Joint("UpperBoom", lower, new Vector3(0f, 2.9f, 0.3f), Vector3.Zero, upper, basket);
        b.ReachUp(5.4f);
        b.Rig(r =>
        {
            var t = r.Add<liftequipme>(lower);
            (t.angelFB, t.angelGR, t._joystick) = (25f, 90f, r.Stick);
            var u = r.Add<liftequipment>(fold);
            u.angelFB = -35f;
            u.key = r.Toggle("UpperBoom", "basket:tip");
        });
    }

    /// <summary>The crane: the jib swings and luffs on the stick, the hook goes down and up on hold buttons, its rope stretching.</summary>
    private static void CraneJib(MachineBuild b, SceneObject[] turret, SceneObject jib, SceneObject hook)
    {
        var rope = b.Root.Transform.Find("Rope")!.Owner;
        var swing = b.Joint("CraneSwing", b.Root, new Vector3(0.2f, 1.2f, -1f), new Vector3(0f, 180f, 0f), turret);
        // The luffing joint looks along the jib (out to the side), so its x angle lifts and lowers the jib.
        var luff = b.Joint("Luff", swing, new Vector3(0.4f, 1.6f, -1f), new Vector3(60f, 270f, 0f), jib);
        var block = b.Joint("HookBlock", luff, hook.Transform.Position, Vector3.Zero, hook);
        var tip = new Vector3(2.9f, 4.05f, -1f);
        rope.SetActive(false);
        var line = b.Cylinder("Rope", luff, tip, block, hook.Transform.Position + new Vector3(0f, 0.15f, 0f), 0.06f, 1.05f, Palette.Tyre);
        // The rope hangs from the jib's tip down to the hook.
        b.RidesOn(line.Barrel, jib);
        b.RidesOn(line.Rod, jib, hook);
        var rest = block.Transform.LocalPosition;
        b.ReachUp(4.8f);
        var down = luff.Transform.InverseTransformDirection(-Vector3.UnitY);
        b.Rig(r =>
        {
            Swing(r, swing, 180f - 60f, 180f + 100f);
            var v = r.Add<RotateV>();
            (v.target, v._joystick, v.myRotAxis, v.speed, v.minValue, v.maxValue) = (luff, r.Stick, RotAxis.XAxis, 15f, 60f - 20f, 60f + 15f);
            var m = r.Add<MovePos>();
            var (up, lower) = r.Column("Hook", "hook:up", "hook:down");
            (m.target, m.speed, m.KeyAB, m.KeyFOR, m.KeyBAK) = (block, 0.8f, Key.None, up, lower);
            (m.forwardPos, m.rearPos) = (rest - down * 0.9f, rest + down * 1.4f);
            var pairs = r.Add<miniexcavator>();
            (pairs.Stan_1A, pairs.Stan_2A) = (line.Barrel, line.Rod);
        });
    }

    /// <summary>The telehandler: the boom lifts on the stick, slides out on hold buttons, and the forks tilt on hold buttons.</summary>
    private static void TeleBoom(MachineBuild b, SceneObject boom, SceneObject forks)
    {
        var foot = new Vector3(0.3f, 1.3f, -1.2f);
        var tipAt = new Vector3(0.3f, 2.3f, 1.7f);
        var inner = b.Beam("InnerBoom", Vector3.Lerp(foot, tipAt, 0.45f), tipAt + Vector3.Normalize(tipAt - foot) * 0.2f, 0.22f, 0.22f);
        // The inner boom slides inside the outer one and comes with it.
        b.RidesOn(inner, boom);
        var lift = b.Joint("TeleBoom", b.Root, foot, new Vector3(60f, 0f, 0f), boom, inner, forks);
        var slide = b.Joint("Telescope", lift, tipAt, Vector3.Zero, inner, forks);
        var tilt = b.Joint("Forks", slide, forks.Transform.Position + new Vector3(0f, -0.2f, -0.1f), new Vector3(60f, 0f, 0f), forks);
        var rest = slide.Transform.LocalPosition;
        b.ReachUp(4.6f);
        var along = lift.Transform.InverseTransformDirection(Vector3.Normalize(tipAt - foot));
        b.Rig(r =>
        {
            var v = r.Add<RotateV>();
            (v.target, v._joystick, v.myRotAxis, v.speed, v.minValue, v.maxValue) = (lift, r.Stick, RotAxis.XAxis, 15f, 60f - 30f, 60f + 6f);
            var m = r.Add<MovePos>();
            var (outKey, inKey) = r.Column("Telescope", "boom:out", "boom:in");
            (m.target, m.speed, m.KeyAB, m.KeyFOR, m.KeyBAK, m.forwardPos, m.rearPos) = (slide, 0.8f, Key.None, outKey, inKey, rest + along * 1.2f, rest);
            KeyJoint(r, "Forks", tilt, 60f - 25f, 60f + 25f, "forks:up", "forks:down");
        });
    }
}
