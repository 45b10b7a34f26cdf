using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

internal sealed partial class SnakePlayer
{
    // How much a child's push on the stick wanders from the way it means, degrees.
    private const float Wobble = 8f;

    // How near a fence (units, straight ahead) a child notices it and pulls away.
    private const float FenceFright = 3.2f;

    private SceneObject? fixedOn;

    // Circling round a crop without reaching it: for how long, and whether the child has given up
    // for now and drives on straight to come round again from further off.
    private float circling;
    private bool pullingOut;

    /// <summary>
    /// Drives as a child would until a panel shows: looks at the screen every frame, goes for the
    /// crop nearest its nose (and keeps to it while it stands), pulls away from a fence it is about
    /// to hit, heads for the gate once the crops are gone, and pushes the stick that way a little
    /// askew. With a child's hands (<see cref="Hands.Child"/>) every push comes a reaction after the
    /// look that chose it.
    /// </summary>
    public RunEnd DriveAsChild(double maxSeconds = 150, Action<string>? trace = null)
    {
        var start = Game.Time.Now;
        var nextTrace = 0.0;
        var wobble = 0f;
        while (Game.Time.Now - start < maxSeconds && !Game.Within(() => Snake._dedPayer))
        {
            var wish = Game.Within(ChildLook);
            if (trace is not null && Game.Time.Now - start >= nextTrace)
            {
                nextTrace += 0.5;
                var p = Game.Within(() => Tractor.Transform.Position);
                trace($"{Game.Time.Now - start:0.0}s at ({p.X:0.0}, {p.Z:0.0}) wants {wish.X:0.0},{wish.Y:0.0} aim {fixedOn?.Transform.Position.X:0.0},{fixedOn?.Transform.Position.Z:0.0} eaten {Game.Within(() => Controller._foodCauntPlayer)}");
            }
            wobble = Math.Clamp(wobble + (Game.Input.Hands.Choice() - 0.5f) * 3f, -Wobble, Wobble);
            var (h, v) = StickFor(Rotate(wish, wobble));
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

    /// <summary>The crops a child can see: on the screen, and not hidden under a part of the interface that is drawn.</summary>
    private List<SceneObject> Seen(List<SceneObject> crops)
    {
        var cam = Game.Process.MainCamera!;
        var controls = Game.Process.Controls;
        crops.RemoveAll(c =>
        {
            if (!cam.CanSee(c.Transform.Position))
                return true;
            var s = cam.WorldToScreenPoint(c.Transform.Position);
            foreach (var g in controls.Drawn)
            {
                if (g.DrawColor.A >= 0.5f && g.ScreenRect.Contains(new Vector2(s.X, s.Y)))
                    return true;
            }
            return false;
        });
        return crops;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(c * v.X - s * v.Y, s * v.X + c * v.Y);
    }
}
