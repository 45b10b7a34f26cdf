/*
 * Builds the four loaders, each from a body, wheels or tracks, a cab, two lift arms and a bucket.
 * The arms and bucket are placed in their rest pose and then go to LoaderArm, which makes the
 * joints, cylinders and hold buttons. LoaderArm gets its two pins as separate points, so they have
 * to repeat the ends of the arm beams with x set to 0. Loader3 also carries a digging arm at the
 * back, which Backhoe rigs in the same way.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class Machines
{
    private static void Loader1(MachineBuild b)
    {
        b.Chassis(new Vector3(0f, 0.85f, -0.2f), new Vector3(1.2f, 0.55f, 2.3f));
        b.Axle(0.65f, 0.55f, 0.8f, 1.1f, 0.42f, true, true);
        b.Axle(-0.9f, 0.55f, 0.8f, 1.1f, 0.42f, true, true);
        b.Body("Engine", Mesh.RoundedBox, new Vector3(0f, 1.35f, -0.95f), new Vector3(1.1f, 0.5f, 0.9f));
        b.Cab(new Vector3(0f, 1.65f, -0.15f), new Vector3(1f, 1f, 0.9f));
        // Both ends share one x, and the right arm mirrors it: LoaderArm reads the left arm's x
        // alone and sets a lift cylinder that far out on either side.
        var left = b.Beam("LiftArm", new Vector3(-0.5f, 1.3f, 0.2f), new Vector3(-0.5f, 0.8f, 1.55f), 0.2f, 0.14f);
        var right = b.Beam("LiftArm", new Vector3(0.5f, 1.3f, 0.2f), new Vector3(0.5f, 0.8f, 1.55f), 0.2f, 0.14f);
        var bucket = b.Bucket(new Vector3(0f, 0.55f, 1.75f), new Vector3(1.8f, 0.7f, 0.55f), -10f, true);
        // With the default limits the arm, resting at 30, turns between 24 and 75, and the
        // bucket's plate, resting at 90, between 40 and 135.
        LoaderArm(b, new Vector3(0f, 1.3f, 0.2f), new Vector3(0f, 0.8f, 1.55f), left, right, bucket);
        b.Exhaust(new Vector3(0.35f, 1.85f, -1.1f), 0.45f);
        b.Lamps(0.32f, 2.05f, 0.35f);
        b.Beacon(new Vector3(0f, 2.27f, -0.15f));
    }

    private static void Loader2(MachineBuild b)
    {
        b.Body("Hull", Mesh.RoundedBox, new Vector3(0f, 0.7f, -0.1f), new Vector3(1.1f, 0.6f, 1.5f));
        b.Axle(0.45f, 0.33f, 0.62f, 0.66f, 0.3f, true);
        b.Axle(-0.45f, 0.33f, 0.62f, 0.66f, 0.3f, false, true);
        b.Cab(new Vector3(0f, 1.35f, 0f), new Vector3(0.85f, 0.8f, 0.85f), missingRoof: true);
        var left = b.Beam("LiftArm", new Vector3(-0.58f, 1.6f, -0.6f), new Vector3(-0.58f, 0.55f, 0.95f), 0.18f, 0.12f);
        var right = b.Beam("LiftArm", new Vector3(0.58f, 1.6f, -0.6f), new Vector3(0.58f, 0.55f, 0.95f), 0.18f, 0.12f);
        var bucket = b.Bucket(new Vector3(0f, 0.42f, 1.1f), new Vector3(1.3f, 0.5f, 0.45f), -8f, true);
        // A lift of 50 instead of 45 lets the arm reach 80. The bucket's pin then rises from 0.55
        // to about 2.1.
        LoaderArm(b, new Vector3(0f, 1.6f, -0.6f), new Vector3(0f, 0.55f, 0.95f), left, right, bucket, 50f);
        b.Exhaust(new Vector3(0.35f, 1.1f, -0.75f), 0.3f);
        b.Lamps(0.44f, 1.45f, 0.32f);
    }

    private static void Loader3(MachineBuild b)
    {
        b.Chassis(new Vector3(0f, 0.85f, 0f), new Vector3(1.2f, 0.45f, 2.6f));
        b.Axle(0.85f, 0.42f, 0.72f, 0.84f, 0.34f);
        // The rear wheels are larger than the front ones, 1.2 against 0.84; each axle's height is
        // half its wheel, so both pairs meet the ground at 0.
        b.Axle(-0.75f, 0.6f, 0.72f, 1.2f, 0.44f, true, true);
        b.Body("Hood", Mesh.RoundedBox, new Vector3(0f, 1.2f, 0.75f), new Vector3(0.9f, 0.45f, 1f));
        b.Cab(new Vector3(0f, 1.6f, -0.45f), new Vector3(1.05f, 1.05f, 1.05f));
        var left = b.Beam("LiftArm", new Vector3(-0.55f, 1.2f, 0.4f), new Vector3(-0.55f, 0.7f, 1.85f), 0.18f, 0.12f);
        var right = b.Beam("LiftArm", new Vector3(0.55f, 1.2f, 0.4f), new Vector3(0.55f, 0.7f, 1.85f), 0.18f, 0.12f);
        var bucket = b.Bucket(new Vector3(0f, 0.5f, 2f), new Vector3(1.6f, 0.6f, 0.5f), -10f, true);
        LoaderArm(b, new Vector3(0f, 1.2f, 0.4f), new Vector3(0f, 0.7f, 1.85f), left, right, bucket);
        // The foot has to stay at (0, 1.1, -1.3), since Backhoe has that point written in as the
        // pivot for both swing and lift. It puts boom and stick on one joint, so the angle between
        // them stays fixed.
        var boom = b.Beam("DiggerBoom", new Vector3(0f, 1.1f, -1.3f), new Vector3(0f, 2f, -2.1f), 0.22f, 0.2f);
        var stick = b.Beam("DiggerStick", new Vector3(0f, 2f, -2.1f), new Vector3(0f, 0.8f, -2.55f), 0.18f, 0.16f);
        var back = b.Bucket(new Vector3(0f, 0.64f, -2.55f), new Vector3(0.5f, 0.4f, 0.35f), 200f, true);
        back.Name = "DiggerBucket";
        Backhoe(b, boom, stick, back);
        b.Exhaust(new Vector3(0.3f, 1.6f, 1f), 0.4f);
        b.Lamps(1.26f, 1.2f, 0.3f);
        b.Beacon(new Vector3(0f, 2.25f, -0.45f));
    }

    private static void Loader4(MachineBuild b)
    {
        b.Track(new Vector3(-0.6f, 0.28f, 0f), 1.6f, 0.56f, 0.36f, true);
        b.Track(new Vector3(0.6f, 0.28f, 0f), 1.6f, 0.56f, 0.36f, true);
        b.Body("Hull", Mesh.RoundedBox, new Vector3(0f, 0.8f, -0.1f), new Vector3(0.9f, 0.6f, 1.5f));
        b.Cab(new Vector3(0f, 1.42f, 0f), new Vector3(0.8f, 0.8f, 0.85f));
        // The arms run outside the tracks, down to the bucket's ends.
        var left = b.Beam("LiftArm", new Vector3(-0.86f, 1.6f, -0.6f), new Vector3(-0.86f, 0.5f, 1.08f), 0.18f, 0.12f);
        var right = b.Beam("LiftArm", new Vector3(0.86f, 1.6f, -0.6f), new Vector3(0.86f, 0.5f, 1.08f), 0.18f, 0.12f);
        var bucket = b.Bucket(new Vector3(0f, 0.4f, 1.25f), new Vector3(1.85f, 0.5f, 0.45f), -8f, true);
        // The arm may drop only 2 degrees here, which lowers the bucket's pin by about 0.06; the
        // default 6 would lower it by about 0.17. With a dump of 25 the plate stops at 65 instead
        // of 40.
        LoaderArm(b, new Vector3(0f, 1.6f, -0.6f), new Vector3(0f, 0.5f, 1.08f), left, right, bucket, 50f, 2f, 25f);
        b.Exhaust(new Vector3(0.3f, 1.2f, -0.75f), 0.3f);
        b.Lamps(0.44f, 1.5f, 0.3f);
    }
}
