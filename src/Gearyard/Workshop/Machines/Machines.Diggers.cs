/*
 * Builds a bulldozer and four diggers out of parts placed in the machine's own space, then hands
 * the moving parts to joints. The bulldozer makes its two joints and their key controls itself.
 * Each digger takes a mark once its standing base is built, adds the deck and arm, and passes
 * b.Since(mark) to DiggingArm with the swing centre and the arm's three pivots. Two of the diggers
 * share DiggerBase, which returns that mark. Build order therefore decides what belongs to the
 * turning upper half.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    private static void Bulldozer(MachineBuild b)
    {
        // The centre height is half the track's 0.7 height, so its underside lies on y = 0; change
        // the two numbers together.
        b.Track(new Vector3(-0.75f, 0.35f, 0f), 2.4f, 0.7f, 0.45f, true);
        b.Track(new Vector3(0.75f, 0.35f, 0f), 2.4f, 0.7f, 0.45f, true);
        b.Chassis(new Vector3(0f, 0.85f, -0.1f), new Vector3(1.3f, 0.45f, 2.1f));
        b.Body("Hood", Mesh.RoundedBox, new Vector3(0f, 1.25f, 0.45f), new Vector3(1f, 0.5f, 1f));
        var roof = b.Cab(new Vector3(0f, 1.55f, -0.45f), new Vector3(1f, 0.9f, 0.9f), missingRoof: true);
        var blade = b.Blade(new Vector3(0f, 0.55f, 1.5f), new Vector3(2.1f, 0.9f, 0.2f), true);
        var left = b.Beam("PushArm", new Vector3(-0.8f, 0.55f, 0.2f), new Vector3(-0.85f, 0.5f, 1.4f), 0.14f, 0.14f);
        var right = b.Beam("PushArm", new Vector3(0.8f, 0.55f, 0.2f), new Vector3(0.85f, 0.5f, 1.4f), 0.14f, 0.14f);
        var ripper = b.Beam("Ripper", new Vector3(0f, 0.9f, -1.1f), new Vector3(0f, 0.25f, -1.5f), 0.16f, 0.14f);
        // The pivot shares its height and z with the rear ends of both push arms, so blade and
        // arms swing as one piece about those ends.
        var bladeJ = b.Joint("Blade", b.Root, new Vector3(0f, 0.55f, 0.2f), new Vector3(60f, 0f, 0f), blade, left, right);
        var ripperJ = b.Joint("Ripper", b.Root, new Vector3(0f, 0.9f, -1.1f), new Vector3(60f, 0f, 0f), ripper);
        b.Rig(r =>
        {
            // Limits are written around the joint's rest angle of 60, giving 44 to 64 here and 52
            // to 90 for the ripper. The blade lies ahead of its pivot and the ripper behind, so
            // the same turn about x lifts one and lowers the other, which is why their wide sides
            // are opposite.
            KeyJoint(r, "Blade", bladeJ, 60f - 16f, 60f + 4f, "blade:up", "blade:down", speed: 20f);
            KeyJoint(r, "Ripper", ripperJ, 60f - 8f, 60f + 30f, "ripper:up", "ripper:down", speed: 25f);
        });
        b.Exhaust(new Vector3(0.3f, 1.75f, 0.6f), 0.5f);
        // The hood's front face is at z = 0.45 + 0.5 = 0.95, so the lamps sit just proud of it.
        b.Lamps(0.96f, 1.35f, 0.32f);
        b.RidesOn(b.Beacon(new Vector3(0.3f, 2.14f, -0.45f)), roof);
    }

    /// <summary>A crawler base and a turning deck with cab, engine and counterweight.</summary>
    private static int DiggerBase(MachineBuild b, bool missingTracks, bool missingWeight, bool missingRoof)
    {
        b.Track(new Vector3(-0.78f, 0.32f, 0f), 2.5f, 0.64f, 0.5f, missingTracks);
        b.Track(new Vector3(0.78f, 0.32f, 0f), 2.5f, 0.64f, 0.5f, missingTracks);
        b.Shape(b.Root, "Turntable", Mesh.Cylinder, new Vector3(0f, 0.72f, 0f), new Vector3(1.1f, 0.16f, 1.1f), Palette.Tyre);
        // Taken after the tracks and turntable, which stay put, and before the deck. Anything a
        // caller adds before reading b.Since with this mark counts as part of the upper half.
        var upper = b.Mark();
        b.Body("Deck", Mesh.RoundedBox, new Vector3(0f, 1.02f, -0.2f), new Vector3(1.8f, 0.46f, 2f));
        var roof = b.Cab(new Vector3(-0.42f, 1.72f, 0.3f), new Vector3(0.85f, 0.95f, 0.95f), missingRoof);
        b.Part("Counterweight", b.Root, Mesh.RoundedBox, new Vector3(0f, 1.3f, -1.15f), new Vector3(1.75f, 0.55f, 0.45f), default, missingWeight, false);
        b.Body("Engine", Mesh.RoundedBox, new Vector3(0.45f, 1.4f, -0.55f), new Vector3(0.8f, 0.35f, 0.9f));
        b.Exhaust(new Vector3(0.65f, 1.8f, -0.5f), 0.45f);
        // The lamps sit on the deck's front edge, the beacon on the cab's roof.
        b.Lamps(0.82f, 1.2f, 0.25f);
        b.RidesOn(b.Beacon(new Vector3(-0.42f, 2.33f, 0.3f)), roof);
        return upper;
    }

    private static void Excavator1(MachineBuild b)
    {
        var mark = DiggerBase(b, missingTracks: true, missingWeight: true, missingRoof: false);
        var boom = b.Beam("Boom", new Vector3(0.35f, 1.3f, 0.7f), new Vector3(0.35f, 2.7f, 2f), 0.32f, 0.3f, true);
        var stick = b.Beam("Stick", new Vector3(0.35f, 2.7f, 2f), new Vector3(0.35f, 1.2f, 2.75f), 0.26f, 0.24f, true);
        var bucket = b.Bucket(new Vector3(0.35f, 0.78f, 2.8f), new Vector3(0.8f, 0.55f, 0.5f), -20f, true);
        // The three arm points repeat the ends given to the beams above: boom foot, boom tip where
        // the stick begins, and stick tip by the bucket. Move a beam's end and its pivot here
        // together, or the part turns about a point off its end. The swing centre is the
        // turntable's centre.
        DiggingArm(b, new Vector3(0f, 0.72f, 0f), b.Since(mark), new Vector3(0.35f, 1.3f, 0.7f), new Vector3(0.35f, 2.7f, 2f), new Vector3(0.35f, 1.2f, 2.75f), boom, stick, bucket);
    }

    private static void Excavator2(MachineBuild b)
    {
        b.Chassis(new Vector3(0f, 0.7f, 0f), new Vector3(1.4f, 0.35f, 2.4f));
        b.Axle(0.8f, 0.42f, 0.72f, 0.84f, 0.36f, true, true);
        b.Axle(-0.8f, 0.42f, 0.72f, 0.84f, 0.36f);
        b.Body("Outrigger", Mesh.RoundedBox, new Vector3(0f, 0.4f, -1.35f), new Vector3(1.8f, 0.4f, 0.14f));
        // Chassis, axles and outrigger come before the mark, so they stay still while the deck
        // swings.
        var mark = b.Mark();
        b.Body("Deck", Mesh.RoundedBox, new Vector3(0f, 1.15f, -0.2f), new Vector3(1.6f, 0.45f, 1.8f));
        b.Cab(new Vector3(-0.38f, 1.82f, 0.25f), new Vector3(0.8f, 0.9f, 0.9f));
        b.Body("Counterweight", Mesh.RoundedBox, new Vector3(0f, 1.35f, -1.05f), new Vector3(1.55f, 0.45f, 0.4f));
        b.Exhaust(new Vector3(0.6f, 1.58f, -0.5f), 0.4f);
        b.Lamps(0.74f, 1.3f, 0.25f);
        var boom = b.Beam("Boom", new Vector3(0.35f, 1.4f, 0.6f), new Vector3(0.35f, 2.6f, 1.8f), 0.3f, 0.28f, true);
        var stick = b.Beam("Stick", new Vector3(0.35f, 2.6f, 1.8f), new Vector3(0.35f, 1.2f, 2.5f), 0.24f, 0.22f);
        var bucket = b.Bucket(new Vector3(0.35f, 0.8f, 2.55f), new Vector3(0.75f, 0.5f, 0.45f), -20f, true);
        b.Beacon(new Vector3(-0.38f, 2.4f, 0.25f));
        // The swing centre at 0.9 lies in the gap between the chassis top (0.875) and the deck's
        // underside (0.925). The null stands where Excavator3 hands over its blade; this digger
        // has none.
        DiggingArm(b, new Vector3(0f, 0.9f, 0f), b.Since(mark), new Vector3(0.35f, 1.4f, 0.6f), new Vector3(0.35f, 2.6f, 1.8f), new Vector3(0.35f, 1.2f, 2.5f), boom, stick, bucket, 8f, null, 0f);
    }

    private static void Excavator3(MachineBuild b)
    {
        b.Track(new Vector3(-0.55f, 0.25f, 0f), 1.7f, 0.5f, 0.36f);
        b.Track(new Vector3(0.55f, 0.25f, 0f), 1.7f, 0.5f, 0.36f);
        // Built before the mark, so the blade is left out of the swinging set and goes to
        // DiggingArm as an argument of its own.
        var blade = b.Blade(new Vector3(0f, 0.3f, 0.93f), new Vector3(1.5f, 0.45f, 0.14f), true);
        var mark = b.Mark();
        b.Body("Deck", Mesh.RoundedBox, new Vector3(0f, 0.78f, -0.1f), new Vector3(1.25f, 0.4f, 1.4f));
        b.Body("Seat", Mesh.RoundedBox, new Vector3(-0.2f, 1.1f, -0.1f), new Vector3(0.5f, 0.3f, 0.5f));
        // The pillars stand evenly about x = -0.2, the centre of seat and roof. They run from 0.95
        // to 1.95, sinking slightly into the deck (top 0.98) and the roof (underside 1.93) so no
        // gap shows.
        foreach (var x in (ReadOnlySpan<float>)[-0.52f, 0.12f])
            b.Shape(b.Root, "Pillar", Mesh.Box, new Vector3(x, 1.45f, -0.1f), new Vector3(0.07f, 1f, 0.07f), b.Trim);
        b.Part("Roof", b.Root, Mesh.RoundedBox, new Vector3(-0.2f, 1.98f, -0.1f), new Vector3(0.85f, 0.1f, 0.9f), default, true, false);
        b.Exhaust(new Vector3(0.45f, 1.2f, -0.5f), 0.35f);
        b.Lamps(0.6f, 1.05f, 0.4f);
        var boom = b.Beam("Boom", new Vector3(0.3f, 1f, 0.5f), new Vector3(0.3f, 1.9f, 1.3f), 0.22f, 0.2f);
        var stick = b.Beam("Stick", new Vector3(0.3f, 1.9f, 1.3f), new Vector3(0.3f, 0.9f, 1.85f), 0.18f, 0.16f, true);
        var bucket = b.Bucket(new Vector3(0.3f, 0.66f, 1.9f), new Vector3(0.55f, 0.4f, 0.35f), -20f, true);
        DiggingArm(b, new Vector3(0f, 0.6f, -0.1f), b.Since(mark), new Vector3(0.3f, 1f, 0.5f), new Vector3(0.3f, 1.9f, 1.3f), new Vector3(0.3f, 0.9f, 1.85f), boom, stick, bucket, 12f, blade, 0f);
    }

    private static void Excavator4(MachineBuild b)
    {
        var mark = DiggerBase(b, missingTracks: false, missingWeight: false, missingRoof: true);
        var boom = b.Beam("Boom", new Vector3(0.35f, 1.3f, 0.7f), new Vector3(0.35f, 3.2f, 1.8f), 0.3f, 0.28f, true);
        var stick = b.Beam("Stick", new Vector3(0.35f, 3.2f, 1.8f), new Vector3(0.35f, 1.5f, 3.1f), 0.24f, 0.22f, true);
        var bucket = b.Bucket(new Vector3(0.35f, 1.1f, 3.2f), new Vector3(0.95f, 0.7f, 0.6f), -30f, true);
        // The counterweight's rear face is at z = -1.15 - 0.225 = -1.375, and this thin plate
        // starts at -1.38, just clear of it so the two faces don't coincide.
        b.Shape(b.Root, "Hazard", Mesh.Box, new Vector3(0f, 1.3f, -1.39f), new Vector3(1.5f, 0.18f, 0.02f), b.Trim).SharedMaterial.Texture = TextureKind.Stripes;
        DiggingArm(b, new Vector3(0f, 0.72f, 0f), b.Since(mark), new Vector3(0.35f, 1.3f, 0.7f), new Vector3(0.35f, 3.2f, 1.8f), new Vector3(0.35f, 1.5f, 3.1f), boom, stick, bucket);
    }
}
