/*
 * Builds the five trucks and the front end that three of them share. TruckFront lays down frame,
 * cab and front axle, and TruckMixer, Truck1 and Truck2 add their own rear axles and load; Truck3
 * and Pickup are built without it. Each method places its parts at rest and then calls a rig for
 * what moves: MixerRig, TippingRig, TipToggle or PickupFront. Some rigs take a pivot from the
 * caller, while others have it written in or look through the parts built so far, so positions and
 * the order of calls matter.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    /// <summary>A truck's frame, cab at the front, lamps, exhaust and a front axle; the back is the truck's own.</summary>
    private static void TruckFront(MachineBuild b, float cabZ, float wheel, bool missingRoof = false)
    {
        // Half the wheel's diameter is the axle's height, and the other heights build on it: a
        // wheel of 0.9 gives 0.45 and a cab centred at 1.4.
        var y = wheel / 2f;
        // The frame does not follow cabZ: it runs from z -2.1 to 1.5 for every caller.
        b.Shape(b.Root, "Frame", Mesh.Box, new Vector3(0f, y + 0.2f, -0.3f), new Vector3(1.1f, 0.25f, 3.6f), Palette.Tyre.Scaled(1.5f));
        b.Cab(new Vector3(0f, y + 0.95f, cabZ), new Vector3(1.35f, 1.2f, 1f), missingRoof);
        b.Body("Bumper", Mesh.RoundedBox, new Vector3(0f, y + 0.35f, cabZ + 0.55f), new Vector3(1.4f, 0.3f, 0.15f));
        // At 0.51 ahead of the cab's centre and 0.02 thick, the grille lies right against the
        // cab's front face at 0.5.
        b.Shape(b.Root, "Grille", Mesh.Box, new Vector3(0f, y + 0.65f, cabZ + 0.51f), new Vector3(0.8f, 0.3f, 0.02f), Palette.Steel);
        b.Lamps(cabZ + 0.6f, y + 0.38f, 0.5f);
        b.Exhaust(new Vector3(-0.6f, y + 1.3f, cabZ - 0.6f), 0.9f);
        b.Axle(cabZ - 0.1f, y, 0.7f, wheel, 0.36f);
    }

    private static void TruckMixer(MachineBuild b)
    {
        TruckFront(b, 1.4f, 0.9f);
        b.Axle(-1.2f, 0.45f, 0.7f, 0.9f, 0.4f, true, true);
        b.Axle(-0.3f, 0.45f, 0.7f, 0.9f, 0.4f);
        var drum = b.MixerDrum(new Vector3(0f, 1.75f, -0.7f), 2.3f, 1.4f, true);
        // The upper end has to stay at (0, 1.3, -1.9), the point MixerRig has written in as the
        // chute's pivot. The drum's pivot is read from the drum itself.
        var chute = b.Beam("Chute", new Vector3(0f, 1.3f, -1.9f), new Vector3(0f, 0.85f, -2.4f), 0.1f, 0.35f, true);
        MixerRig(b, drum, chute);
        b.Body("Stand", Mesh.RoundedBox, new Vector3(0f, 1.1f, 0.45f), new Vector3(0.6f, 0.6f, 0.3f));
        // The chute hangs on a post at the back of the frame.
        b.Shape(b.Root, "ChuteMount", Mesh.Box, new Vector3(0f, 1.02f, -1.95f), new Vector3(0.3f, 0.5f, 0.15f), b.Trim);
        // On the cab's roof.
        b.Beacon(new Vector3(0f, 2.14f, 1.4f));
    }

    private static void Truck1(MachineBuild b)
    {
        TruckFront(b, 1.4f, 0.9f, missingRoof: true);
        b.Axle(-1.3f, 0.45f, 0.7f, 0.9f, 0.4f, true, true);
        var body = b.TippingBody(new Vector3(0f, 1.1f, -0.6f), new Vector3(1.5f, 0.8f, 2.6f), true);
        // The hinge lies at the body's rear edge, -0.6 - 1.3 = -1.9. The joint rests at 60 and
        // tips by lowering its angle, here to 10.
        TippingRig(b, body, new Vector3(0f, 1.03f, -1.9f), 50f);
    }

    private static void Truck2(MachineBuild b)
    {
        TruckFront(b, 1.4f, 0.9f, missingRoof: true);
        b.Axle(-1.3f, 0.45f, 0.7f, 0.9f, 0.4f, true, true);
        // Two marks are needed: this one takes in bed and crates for the tipping joint, the later
        // one the crates alone, which ride on the bed.
        var mark = b.Mark();
        var bed = b.Bed(new Vector3(0f, 1.05f, -0.6f), new Vector3(1.5f, 0.12f, 2.6f), true);
        var crates = b.Mark();
        foreach (var (x, z, s) in (ReadOnlySpan<(float, float, float)>)[(-0.35f, -0.2f, 0.55f), (0.3f, -0.3f, 0.5f), (0f, -1.2f, 0.6f)])
        {
            // The bed's top is at 1.05 + 0.06 = 1.11, and half the crate's size on top of that
            // stands it on the bed.
            var crate = b.Shape(b.Root, "Crate", Mesh.Box, new Vector3(x, 1.11f + s / 2f, z), new Vector3(s), Palette.Wood);
            crate.SharedMaterial.Texture = TextureKind.Wood;
        }
        // The crates come with their bed.
        b.RidesOn(b.Since(crates), bed);
        // The flat bed tips with one press and comes back with the next, its crates riding on it.
        TipToggle(b, "Bed", "bed:tip", b.Root, new Vector3(0f, 0.99f, -1.9f), 40f, b.Since(mark));
    }

    private static void Truck3(MachineBuild b)
    {
        b.Chassis(new Vector3(0f, 1.05f, 0f), new Vector3(1.5f, 0.5f, 3.4f));
        b.Axle(1f, 0.7f, 0.95f, 1.4f, 0.55f, true, true);
        b.Axle(-1.05f, 0.7f, 0.95f, 1.4f, 0.55f, true, true);
        b.Cab(new Vector3(-0.55f, 1.75f, 1.35f), new Vector3(0.8f, 0.9f, 0.8f));
        b.Body("Deck", Mesh.RoundedBox, new Vector3(0f, 1.35f, 1.35f), new Vector3(2.3f, 0.12f, 0.9f));
        b.Shape(b.Root, "Grille", Mesh.Box, new Vector3(0.35f, 1.05f, 1.72f), new Vector3(0.9f, 0.45f, 0.04f), Palette.Steel);
        var body = b.TippingBody(new Vector3(0f, 1.5f, -0.55f), new Vector3(2.3f, 0.95f, 2.6f), true);
        // Tipping by 55 takes the joint from 60 down to 5. Keep this below 60, or the lower limit
        // falls under 0, outside the 0 to 360 in which angles are kept.
        TippingRig(b, body, new Vector3(0f, 1.43f, -1.85f), 55f);
        b.Lamps(1.73f, 1.2f, 0.65f);
        b.Exhaust(new Vector3(0.75f, 1.81f, 1.2f), 0.8f);
        b.Beacon(new Vector3(-0.55f, 2.32f, 1.35f));
    }

    private static void Pickup(MachineBuild b)
    {
        // The wheels stand out past the body, so that all four places show from above.
        b.Body("Hull", Mesh.RoundedBox, new Vector3(0f, 0.75f, 0f), new Vector3(1.34f, 0.5f, 3.4f));
        b.Axle(1.05f, 0.42f, 0.8f, 0.84f, 0.32f, true, true);
        b.Axle(-1.05f, 0.42f, 0.8f, 0.84f, 0.32f, true, true);
        b.Cab(new Vector3(0f, 1.3f, 0.25f), new Vector3(1.3f, 0.65f, 1.3f));
        b.Bed(new Vector3(0f, 1.02f, -1.05f), new Vector3(1.3f, 0.06f, 1.25f), true);
        b.Shape(b.Root, "Grille", Mesh.Box, new Vector3(0f, 0.78f, 1.71f), new Vector3(0.9f, 0.25f, 0.02f), Palette.Steel);
        b.Lamps(1.7f, 0.88f, 0.55f);
        b.Exhaust(new Vector3(0.5f, 0.4f, -1.65f), 0.1f);
        // This call has to come last, because PickupFront goes through the parts built so far:
        // wheels with z above 0 steer, while rear wheels and headlights are left out and the rest
        // rises as the body. It needs two front wheels and fails on its index with fewer.
        PickupFront(b);
    }
}
