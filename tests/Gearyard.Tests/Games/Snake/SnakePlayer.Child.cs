using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

internal sealed partial class SnakePlayer
{
    // A child's hands: a look at the screen reaches the stick this long after (seconds), the finger
    // swings round the ring no faster than this (degrees a second), and wobbles this much (degrees).
    private const double ReactionMin = 0.35, ReactionMax = 0.5;
    private const float HandTurnRate = 540f, Wobble = 8f;

    // How near a fence (units, straight ahead) a child notices it and pulls away.
    private const float FenceFright = 3.2f;

    private readonly Queue<(double At, Vector2 Wish)> hand = new();
    private Vector2 finger = new(1f, 0f);
    private double lastAt = double.NegativeInfinity;
    private SceneObject? fixedOn;

    // Circling round a crop without reaching it: for how long, and whether the child has given up
    // for now and drives on straight to come round again from further off.
    private float circling;
    private bool pullingOut;

    /// <summary>
    /// Drives as a child would until a panel shows: looks at the screen every frame, goes for the
    /// crop nearest its nose (and keeps to it while it stands), pulls away from a fence it is about
    /// to hit, heads for the gate once the crops are gone; each look moves the stick only after a
    /// reaction of 0.35–0.5 s, the finger swings at a hand's pace and wobbles a little.
    /// </summary>
    public RunEnd DriveAsChild(int seed, double maxSeconds = 150, Action<string>? trace = null)
    {
        var nextTrace = 0.0;
        var random = new Random(seed);
        var start = Game.Time.Now;
        var wobble = 0f;
        var wish = finger;
        while (Game.Time.Now - start < maxSeconds && !Game.Within(() => Snake._dedPayer))
        {
            var now = Game.Time.Now;
            var seen = Game.Within(ChildLook);
            var seenNow = seen;
            if (trace is not null && now - start >= nextTrace)
            {
                nextTrace += 0.5;
                var p = Game.Within(() => Tractor.Transform.Position);
                trace($"{now - start:0.0}s at ({p.X:0.0}, {p.Z:0.0}) look {seenNow.X:0.0},{seenNow.Y:0.0} finger {finger.X:0.00},{finger.Y:0.00} aim {fixedOn?.Transform.Position.X:0.0},{fixedOn?.Transform.Position.Z:0.0} eaten {Game.Within(() => Controller._foodCauntPlayer)}");
            }
            lastAt = Math.Max(lastAt, now + ReactionMin + random.NextDouble() * (ReactionMax - ReactionMin));
            hand.Enqueue((lastAt, seen));
            while (hand.Count > 0 && hand.Peek().At <= now)
                wish = hand.Dequeue().Wish;
            wobble = Math.Clamp(wobble + ((float)random.NextDouble() - 0.5f) * 3f, -Wobble, Wobble);
            finger = Swing(finger, Rotate(wish, wobble), HandTurnRate * (float)Game.Options.FrameTime);
            var (h, v) = StickFor(finger);
            Game.Input.SetJoystick(Stick, h * 0.9f, v * 0.9f);
        }
        DriveSeconds = Game.Time.Now - start;
        LiftFinger();
        Game.RunUntil(() => End != RunEnd.Undecided, 3);
        return End;
    }

    /// <summary>What a child wants from one look: the way to the crop it has picked, away from a fence just ahead, or to the gate.</summary>
    private Vector2 ChildLook()
    {
        var t = Tractor.Transform;
        var at = Flat(t.Position);
        var heading = Vector2.Normalize(Flat(t.Forward));
        var crops = Seen(Crops());
        var walls = Walls();
        Vector2 wish;
        if (crops.Count > 0)
        {
            if (!SceneObject.Exists(fixedOn) || !crops.Contains(fixedOn!))
                (fixedOn, circling, pullingOut) = (NearestAhead(at, heading, crops), 0f, false);
            var rel = Flat(fixedOn!.Transform.Position) - at;
            // Round and round a crop beside the nose: after a second of it, a child drives on
            // straight for a bit and comes back at it from further off.
            var beside = rel.Length() < 4f && Vector2.Dot(Vector2.Normalize(rel), heading) < 0.6f;
            circling = beside ? circling + (float)Game.Options.FrameTime : 0f;
            if (circling > 1f)
                pullingOut = true;
            if (pullingOut && rel.Length() > 6f)
                pullingOut = false;
            wish = pullingOut ? heading : rel;
        }
        else
        {
            wish = ChildToTheGate(at);
        }
        for (var s = 1.5f; s <= FenceFright; s += 0.5f)
        {
            if (Blocked(at + heading * s, walls, crops.Count == 0))
                return AwayFrom(at, heading, walls, crops.Count == 0);
        }
        return wish;
    }

    /// <summary>Toward the open door: from far off or from the side, first to a spot in front of it; then through it.</summary>
    private Vector2 ChildToTheGate(Vector2 at)
    {
        var gate = Flat(Game.Process.Objects.FindWithTag(CropKinds.Gate)!.Transform.Position);
        var front = gate - new Vector2(8f, 0f);
        if (at.X < front.X && Vector2.Distance(at, front) > 3f)
            return front - at;
        return gate - at;
    }

    /// <summary>The crop a child goes for: the nearest, counting one ahead of the nose as nearer than one beside or behind it.</summary>
    private static SceneObject NearestAhead(Vector2 at, Vector2 heading, List<SceneObject> crops)
    {
        SceneObject? best = null;
        var bestCost = float.MaxValue;
        foreach (var crop in crops)
        {
            var rel = Flat(crop.Transform.Position) - at;
            var ahead = Vector2.Dot(Vector2.Normalize(rel), heading);
            var cost = rel.Length() * (2f - ahead);
            if (cost < bestCost)
                (best, bestCost) = (crop, cost);
        }
        return best!;
    }

    /// <summary>The crops the camera shows.</summary>
    private List<SceneObject> Seen(List<SceneObject> crops)
    {
        var cam = Game.Process.MainCamera!;
        crops.RemoveAll(c => !cam.CanSee(c.Transform.Position));
        return crops;
    }

    private static Vector2 Swing(Vector2 from, Vector2 to, float maxDegrees)
    {
        var a = MathF.Atan2(from.Y, from.X);
        var b = MathF.Atan2(to.Y, to.X);
        var d = MathF.IEEERemainder(b - a, 2f * MathF.PI);
        var step = maxDegrees * MathF.PI / 180f;
        a += Math.Clamp(d, -step, step);
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(c * v.X - s * v.Y, s * v.X + c * v.Y);
    }
}
