using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// The race's templates: a track layout per level (road, kerbs, walls, gate, checkpoints, the
/// player's and the computer cars' routes, the cars on the grid, barrier points and the end line),
/// the breakable barriers and the confetti.
/// </summary>
public static partial class RaceTemplates
{
    /// <summary>How far behind the gate the cars stand on the grid, along the road (metres).</summary>
    public const float GridBack = 12f;

    // Checkpoints stand this far apart along the middle of the road, so that the places shown change
    // soon after one car passes the other; the last stands just before the line, so that a finish
    // a few car lengths ahead counts as first.
    private const float CheckpointSpacing = 20f;
    private const float LastCheckpointBeforeGate = 5f;

    /// <summary>The layouts indexed by level; entry 0 is never used.</summary>
    public static Template?[] Levels()
    {
        var levels = new Template?[RaceTracks.Count + 1];
        for (var i = 1; i <= RaceTracks.Count; i++)
        {
            var track = RaceTracks.ForLevel(i);
            levels[i] = new Template("Track" + i, () => Layout(track));
        }
        return levels;
    }

    /// <summary>One whole track as it is spawned at the build point.</summary>
    public static SceneObject Layout(RaceTrack track)
    {
        var shape = TrackShape.Round(track.Corners);
        var root = new SceneObject("Track_" + track.Name);
        Surface(root, shape);
        Gate(root, shape);
        Podium(root, shape);
        Checkpoints(root, shape);
        var player = Route(root, "WaypointSystemPlayer", shape, 0f);
        player.Owner.AddComponent<SumWaypoints>();
        var car = PlayerCar(root, shape);
        car.AddComponent<CircuitDriver>().Circuit = player;
        var driver = car.GetComponent<CircuitDriver>()!;
        // On the first tracks the car slows for the bends by itself, so that a child who simply holds
        // gets round; later the car keeps its speed and easing off in time is the player's part.
        driver.CautiousSpeedFactor = track.PlayerCaution;
        for (var b = 0; b < track.Bots; b++)
        {
            var side = b == 0 ? -RaceTracks.LaneOffset : RaceTracks.LaneOffset;
            var lane = Route(root, "BotLane" + (b + 1), shape, side);
            var bot = BotCar(root, shape, side, b);
            var d = bot.AddComponent<CircuitDriver>();
            d.Circuit = lane;
            d.CautiousSpeedFactor = track.BotCaution;
            var pace = bot.AddComponent<BotPace>();
            (pace.Player, pace.Pace) = (driver, track.BotPace);
        }
        BarrierPoints(root, shape);
        var far = Farthest(shape);
        new SceneObject("EndLine", root).Transform.LocalPosition = shape.Points[far];
        return root;
    }

    /// <summary>A route along the centre line moved sideways, its waypoints no further apart than a few metres.</summary>
    private static WaypointCircuit Route(SceneObject root, string name, TrackShape shape, float offset)
    {
        var o = new SceneObject(name, root);
        var circuit = o.AddComponent<WaypointCircuit>();
        circuit.Smooth = false;
        var n = shape.Points.Length;
        var k = 0;
        for (var i = 0; i < n; i++)
        {
            var a = shape.Offset(i, offset);
            var b = shape.Offset((i + 1) % n, offset);
            var pieces = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(a, b) / 6f));
            for (var j = 0; j < pieces; j++)
                new SceneObject("wp" + k++, o).Transform.LocalPosition = Vector3.Lerp(a, b, (float)j / pieces);
        }
        return circuit;
    }

    private static void Checkpoints(SceneObject root, TrackShape shape)
    {
        var p = shape.Points;
        var n = p.Length;
        var lap = 0f;
        for (var i = 0; i < n; i++)
            lap += Vector3.Distance(p[i], p[(i + 1) % n]);
        var last = lap - LastCheckpointBeforeGate;
        var count = (int)MathF.Ceiling(last / CheckpointSpacing);
        // Evenly spread from one spacing after the gate to the last one before it.
        var step = last / count;
        var (k, walked) = (0, 0f);
        for (var c = 1; c <= count; c++)
        {
            var at = c * step;
            while (walked + Vector3.Distance(p[k], p[(k + 1) % n]) < at)
            {
                walked += Vector3.Distance(p[k], p[(k + 1) % n]);
                k++;
            }
            var (a, b) = (p[k], p[(k + 1) % n]);
            var point = Vector3.Lerp(a, b, (at - walked) / Vector3.Distance(a, b));
            Across(root, "Checkpoint", point, b - a, 1.5f).AddComponent<ChekpointSingle>();
        }
    }

    /// <summary>A trigger box across the road at <paramref name="at"/>, facing along <paramref name="forward"/>.</summary>
    private static SceneObject Across(SceneObject root, string name, Vector3 at, Vector3 forward, float depth)
    {
        var o = new SceneObject(name, root);
        o.Transform.LocalPosition = at + new Vector3(0f, 1.5f, 0f);
        o.Transform.LocalRotation = Rotations.LookRotation(forward);
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(RaceTracks.WallOffset * 2f, 3f, depth);
        box.IsTrigger = true;
        return o;
    }

    private static Vector3 Forward(TrackShape shape, int i)
    {
        var n = shape.Normals[i];
        return new Vector3(n.Z, 0f, -n.X);
    }

    private static int Farthest(TrackShape shape)
    {
        var best = 0;
        for (var i = 1; i < shape.Points.Length; i++)
        {
            if (Vector3.DistanceSquared(shape.Points[i], shape.Points[0]) > Vector3.DistanceSquared(shape.Points[best], shape.Points[0]))
                best = i;
        }
        return best;
    }

    /// <summary>Barrier points on the verge at the outside of each bend's start, where a wide car meets them first.</summary>
    private static void BarrierPoints(SceneObject root, TrackShape shape)
    {
        var n = shape.Points.Length;
        for (var i = 1; i < n; i++)
        {
            if (!float.IsPositiveInfinity(shape.Radii[i - 1]) || float.IsPositiveInfinity(shape.Radii[i]))
                continue;
            var turnLeft = Vector3.Dot(shape.Points[(i + 1) % n] - shape.Points[i], shape.Normals[i - 1]) > 0f;
            var outside = turnLeft ? -1f : 1f;
            var p = new SceneObject("BarrierPoint", root) { Tag = "barrier_point" };
            p.Transform.LocalPosition = shape.Offset(i, outside * (RaceTracks.WallOffset - 0.9f));
        }
    }

    /// <summary>The puff and confetti of a win, and the puff of a knocked barrier.</summary>
    public static Template Confetti() => ParticlePresets.Template("RaceConfetti", ParticlePresets.Confetti);

    /// <summary>The barriers a barrier point may get: a cone, a hay bale, a tyre stack.</summary>
    public static Template[] Barriers(Template puff) =>
    [
        new("Cone", () => Barrier("Cone", Mesh.Cone, new Vector3(0.8f, 1.1f, 0.8f), Palette.MachineOrange, puff)),
        new("HayBale", () => Barrier("HayBale", Mesh.Cylinder, new Vector3(1.2f, 1f, 1.2f), Palette.MachineYellow, puff)),
        new("Tyres", () => Barrier("Tyres", Mesh.Cylinder, new Vector3(1f, 1.2f, 1f), Palette.Tyre, puff)),
    ];

    private static SceneObject Barrier(string name, Mesh mesh, Vector3 size, Color color, Template puff)
    {
        var o = new SceneObject(name);
        World.Shape(o, "Look", mesh, new Vector3(0f, size.Y / 2f, 0f), size, color);
        var box = o.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, size.Y / 2f, 0f), size);
        o.AddComponent<DeleteObject>()._victoriEffect = puff;
        return o;
    }
}
