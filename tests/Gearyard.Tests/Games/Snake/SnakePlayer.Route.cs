using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

internal sealed partial class SnakePlayer
{
    // Closer than this (units) and further off the nose than this (radians), a crop is circled, not reached.
    private const float Orbit = 2.7f, MaxBearingClose = 0.4f;

    // How far ahead a person looks for a fence or an obstacle, and how wide a berth they give them.
    private const float LookAhead = 4.2f, Berth = 1.9f;

    // Room a person makes before coming round again at a crop they keep missing, units.
    private const float EscapeDistance = 5.5f;

    private SceneObject? aim;
    private SceneObject? escaping;

    /// <summary>One look at the screen: where to push the stick now.</summary>
    private (float H, float V) Decide()
    {
        var t = Tractor.Transform;
        var at = Flat(t.Position);
        var heading = Vector2.Normalize(Flat(t.Forward));
        var walls = Walls();
        var crops = Crops();
        Vector2 wish;
        if (crops.Count > 0)
        {
            var target = Choose(at, heading, crops, walls);
            var p = Flat(target.Transform.Position);
            // A crop inside the circle the tractor turns on cannot be reached by turning: drive on a
            // little first, as a person would, instead of circling round it for ever.
            if (InsideTurn(at, heading, p))
                escaping = target;
            if (escaping == target && Vector2.Distance(p, at) > EscapeDistance)
                escaping = null;
            wish = escaping == target ? heading : p - at;
        }
        else
        {
            wish = ToTheGate(at, heading);
        }
        // Whatever the plan, a fence or an obstacle just ahead comes first.
        var soon = Vector2.Normalize(heading + Vector2.Normalize(wish) * 0.6f);
        var open = crops.Count == 0;
        for (var s = 1.5f; s <= LookAhead; s += 0.9f)
        {
            if (Blocked(at + heading * s, walls, open) || Blocked(at + soon * s, walls, open))
            {
                wish = AwayFrom(at, heading, walls, open);
                break;
            }
        }
        return StickFor(wish);
    }

    /// <summary>The crop to go for: near and ahead, outside the circles the tractor cannot turn inside, with a clear way to it.</summary>
    private SceneObject Choose(Vector2 at, Vector2 heading, List<SceneObject> crops, List<(Vector2 Centre, Vector2 Half, float Yaw)> walls)
    {
        SceneObject? best = null;
        var bestCost = float.MaxValue;
        var left = new Vector2(-heading.Y, heading.X);
        foreach (var crop in crops)
        {
            var p = Flat(crop.Transform.Position);
            var rel = p - at;
            var distance = rel.Length();
            var bearing = MathF.Abs(MathF.Atan2(heading.X * rel.Y - heading.Y * rel.X, Vector2.Dot(heading, rel)));
            var cost = distance + 3.5f * bearing;
            if (InsideTurn(at, heading, p))
                cost += 60f;
            if (!ClearWay(at, p, walls))
                cost += 120f;
            if (crop == aim)
                cost -= 2f;
            if (cost < bestCost)
                (best, bestCost) = (crop, cost);
        }
        aim = best;
        return best!;
    }

    /// <summary>
    /// Whether chasing <paramref name="p"/> would only circle round it: turned hard, the tractor
    /// swings on a circle of about two units, so a crop that close and off to the side slips round it.
    /// </summary>
    private static bool InsideTurn(Vector2 at, Vector2 heading, Vector2 p)
    {
        var rel = p - at;
        var bearing = MathF.Abs(MathF.Atan2(heading.X * rel.Y - heading.Y * rel.X, Vector2.Dot(heading, rel)));
        return rel.Length() < Orbit && bearing > MaxBearingClose;
    }

    /// <summary>Lines up with the gate's lane well inside the field, then drives straight through once the door is up.</summary>
    private Vector2 ToTheGate(Vector2 at, Vector2 heading)
    {
        var gate = Flat(Game.Process.Objects.FindWithTag(CropKinds.Gate)!.Transform.Position);
        var door = Game.Process.Objects.FindObjectOfType<MovableDoor>()!.Transform.Position.Y;
        var offLane = gate.Y - at.Y;
        var toGate = gate.X - at.X;
        // A door still rising: wait by circling in the open part of the field.
        if (door < 3.6f && toGate < 9f)
            return new Vector2(-heading.Y, heading.X);
        return new Vector2(1f, Math.Clamp(offLane * 0.45f, -1.4f, 1.4f));
    }

    /// <summary>The way to turn when something is just ahead: toward the side with more room.</summary>
    private Vector2 AwayFrom(Vector2 at, Vector2 heading, List<(Vector2 Centre, Vector2 Half, float Yaw)> walls, bool exitOpen)
    {
        var left = new Vector2(-heading.Y, heading.X);
        var leftRoom = Room(at, Vector2.Normalize(heading + left), walls, exitOpen);
        var rightRoom = Room(at, Vector2.Normalize(heading - left), walls, exitOpen);
        return leftRoom >= rightRoom ? left - heading * 0.3f : -left - heading * 0.3f;
    }

    private float Room(Vector2 at, Vector2 direction, List<(Vector2 Centre, Vector2 Half, float Yaw)> walls, bool exitOpen)
    {
        for (var s = 0.5f; s < 12f; s += 0.5f)
        {
            if (Blocked(at + direction * s, walls, exitOpen))
                return s;
        }
        return 12f;
    }

    private bool Blocked(Vector2 point, List<(Vector2 Centre, Vector2 Half, float Yaw)> walls, bool exitOpen)
    {
        foreach (var w in walls)
        {
            if (Near(point, w, Berth))
            {
                // The open door's gap is not in the way of a tractor leaving through it.
                if (exitOpen && InGateLane(point))
                    continue;
                return true;
            }
        }
        return false;
    }

    private bool InGateLane(Vector2 point)
    {
        var gate = Flat(Game.Process.Objects.FindWithTag(CropKinds.Gate)!.Transform.Position);
        return MathF.Abs(point.Y - gate.Y) < SnakeLevels.GateWidth / 2f - 0.9f && point.X > SnakeLevels.HalfWidth - 6f;
    }

    private static bool ClearWay(Vector2 from, Vector2 to, List<(Vector2 Centre, Vector2 Half, float Yaw)> walls)
    {
        var length = Vector2.Distance(from, to);
        for (var s = 1f; s < length; s += 0.5f)
        {
            var p = Vector2.Lerp(from, to, s / length);
            foreach (var w in walls)
            {
                if (Near(p, w, 1.8f))
                    return false;
            }
        }
        return true;
    }

    private static bool Near(Vector2 p, (Vector2 Centre, Vector2 Half, float Yaw) w, float margin)
    {
        var d = p - w.Centre;
        var (s, c) = MathF.SinCos(-w.Yaw);
        var local = new Vector2(c * d.X - s * d.Y, s * d.X + c * d.Y);
        return MathF.Abs(local.X) < w.Half.X + margin && MathF.Abs(local.Y) < w.Half.Y + margin;
    }

    /// <summary>Everything tagged as a fence, as boxes seen from above: centre, half size, turn.</summary>
    private List<(Vector2 Centre, Vector2 Half, float Yaw)> Walls()
    {
        var list = new List<(Vector2, Vector2, float)>();
        foreach (var o in Game.Process.Objects.FindAllWithTag(CropKinds.Wall))
        {
            if (o.GetComponent<BoxCollider>() is not { } box)
                continue;
            var size = box.Size * o.Transform.LossyScale;
            var yaw = o.Transform.EulerAngles.Y * MathF.PI / 180f;
            // The world is left-handed: a positive yaw turns +z toward +x.
            list.Add((Flat(o.Transform.TransformPoint(box.Center)), new Vector2(size.X, size.Z) / 2f, -yaw));
        }
        return list;
    }

    private List<SceneObject> Crops()
    {
        var list = new List<SceneObject>();
        foreach (var tag in CropKinds.Tags)
            list.AddRange(Game.Process.Objects.FindAllWithTag(tag));
        return list;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
