/*
 * Builds the Cherry, Crane, Roller and Telehandler models; the list in Machines.All holds each
 * method as its machine's build step. A method places shapes in one set of coordinates, y up from
 * the ground at 0 and z toward the front, and keeps hold of the parts that are to move. It then
 * hands those parts to a rig, which joins them and gives them controls. Shapes come first because
 * a joint takes parts already standing in their rest pose. Neighbouring parts meet by repeating
 * the same numbers, so they have to be moved together.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    private static void Cherry(MachineBuild b)
    {
        TruckFront(b, 1.4f, 0.8f);
        b.Axle(-1.2f, 0.4f, 0.7f, 0.8f, 0.38f, true, true);
        b.Body("Bed", Mesh.RoundedBox, new Vector3(0f, 0.85f, -0.75f), new Vector3(1.4f, 0.25f, 2.2f));
        // The disc's top, 1.05 + 0.1 = 1.15, is the height of the boom's foot; raise one and the
        // other has to follow.
        b.Shape(b.Root, "Turntable", Mesh.Cylinder, new Vector3(0f, 1.05f, -1.1f), new Vector3(0.7f, 0.2f, 0.7f), b.Trim);
        var boom = b.Beam("Boom", new Vector3(0f, 1.15f, -1.1f), new Vector3(0f, 2.9f, 0.3f), 0.24f, 0.24f, true);
        var upper = b.Beam("UpperBoom", new Vector3(0f, 2.9f, 0.3f), new Vector3(0f, 3.5f, -0.7f), 0.2f, 0.2f);
        var basket = b.Basket(new Vector3(0f, 3.55f, -1.05f), new Vector3(0.8f, 0.5f, 0.7f), true);
        // The upper boom sits on the end of the lower one and comes with it.
        b.RidesOn(upper, boom);
        CherryBooms(b, boom, upper, basket);
        // On the cab's roof.
        b.Beacon(new Vector3(0f, 2.09f, 1.4f));
    }

    private static void Crane(MachineBuild b)
    {
        TruckFront(b, 1.6f, 0.9f);
        b.Axle(0.5f, 0.45f, 0.7f, 0.9f, 0.38f);
        b.Axle(-0.6f, 0.45f, 0.7f, 0.9f, 0.38f, true, true);
        b.Axle(-1.5f, 0.45f, 0.7f, 0.9f, 0.38f);
        b.Body("Deck", Mesh.RoundedBox, new Vector3(0f, 1.0f, -0.5f), new Vector3(1.5f, 0.3f, 2.6f));
        foreach (var z in (ReadOnlySpan<float>)[0.4f, -1.6f])
            b.Shape(b.Root, "Outrigger", Mesh.Box, new Vector3(0f, 0.55f, z), new Vector3(2.4f, 0.14f, 0.18f), b.Trim);
        // Since(mark) gathers what is built from here on: the turret, its jib and the beacon. The
        // hook is built after that call, so it stays out of the group and goes to CraneJib on its
        // own.
        var mark = b.Mark();
        b.Body("Turret", Mesh.RoundedBox, new Vector3(0.2f, 1.5f, -1f), new Vector3(1f, 0.7f, 1.1f));
        // The jib rests reaching out to the side, its hook clear of the cab and in view.
        var jib = b.Jib(new Vector3(0.4f, 1.6f, -1f), new Vector3(2.9f, 4.1f, -1f), true);
        b.Beacon(new Vector3(0.2f, 1.92f, -0.6f));
        var turret = b.Since(mark);
        var hook = b.Hook(new Vector3(2.9f, 4.05f, -1f), 1.3f, true);
        CraneJib(b, turret, jib, hook);
    }

    private static void Roller(MachineBuild b)
    {
        b.TrackColor = Palette.Steel;
        var frontDrum = b.Drum(new Vector3(0f, 0.55f, 1.15f), 1.1f, 1.6f, true);
        b.Drum(new Vector3(0f, 0.55f, -1.15f), 1.1f, 1.6f, true);
        // The frame ends at z 1.15 - 0.6 = 0.55 and the body begins at -0.7 + 0.95 = 0.25; the
        // bend's pivot at 0.3 lies in that gap.
        var frame = b.Body("Frame", Mesh.RoundedBox, new Vector3(0f, 1.05f, 1.15f), new Vector3(1.75f, 0.25f, 1.2f)).Owner;
        b.Body("Body", Mesh.RoundedBox, new Vector3(0f, 1.15f, -0.7f), new Vector3(1.4f, 0.7f, 1.9f));
        b.Body("Seat", Mesh.RoundedBox, new Vector3(0f, 1.6f, 0.1f), new Vector3(0.9f, 0.3f, 0.8f));
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            b.Shape(b.Root, "Pillar", Mesh.Box, new Vector3(x, 2.06f, 0.1f), new Vector3(0.07f, 1.12f, 0.07f), b.Trim);
        var roof = b.Part("Roof", b.Root, Mesh.RoundedBox, new Vector3(0f, 2.62f, 0.1f), new Vector3(1.45f, 0.1f, 1.1f), default, true, false);
        b.Exhaust(new Vector3(0.5f, 1.7f, -1.2f), 0.5f);
        b.Lamps(1.8f, 1.2f, 0.6f);
        b.RidesOn(b.Beacon(new Vector3(0f, 2.7f, 0.1f)), roof);
        // The roller steers by bending in the middle: the front frame and its drum swing on the stick.
        var bend = b.Joint("Bend", b.Root, new Vector3(0f, 0.55f, 0.3f), new Vector3(0f, 180f, 0f), frontDrum.Transform.Parent!.Owner, frame);
        // Swing sets a speed of 30, so the 15 has to be written after it returns. Resting at 180,
        // the front bends between 165 and 195.
        b.Rig(r => Swing(r, bend, 180f - 15f, 180f + 15f).speed = 15f);
    }

    private static void Telehandler(MachineBuild b)
    {
        b.Chassis(new Vector3(0f, 0.85f, 0f), new Vector3(1.3f, 0.45f, 2.8f));
        b.Axle(0.85f, 0.5f, 0.78f, 1f, 0.4f, true, true);
        b.Axle(-0.85f, 0.5f, 0.78f, 1f, 0.4f);
        // The cab stands left of the middle, its right side at x -0.05, because the boom passes it
        // at x 0.3 and about 1.8 high, which is within the cab's own height.
        b.Cab(new Vector3(-0.4f, 1.6f, 0.2f), new Vector3(0.7f, 1.05f, 1.2f));
        b.Body("Engine", Mesh.RoundedBox, new Vector3(0.4f, 1.25f, -0.5f), new Vector3(0.5f, 0.45f, 1.5f));
        var boom = b.Beam("Boom", new Vector3(0.3f, 1.3f, -1.2f), new Vector3(0.3f, 2.3f, 1.7f), 0.3f, 0.3f, true);
        var forks = b.Forks(new Vector3(0.3f, 2.1f, 1.9f), 0.9f, true);
        TeleBoom(b, boom, forks);
        b.Exhaust(new Vector3(0.55f, 1.65f, -1f), 0.4f);
        b.Lamps(1.42f, 1.1f, 0.45f);
        b.Beacon(new Vector3(-0.4f, 2.27f, 0.2f));
    }
}
