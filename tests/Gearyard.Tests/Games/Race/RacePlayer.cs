using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>
/// Races as a person watching the screen would, with one finger: it holds while the road ahead is
/// straight enough for a faster car and lets go when a bend is coming that the car is too fast
/// for. It reads the bends from the road's middle line (the player's route) as the eye reads them
/// from the kerbs.
/// </summary>
internal sealed class RacePlayer
{
    private readonly HeadlessGame game;
    private readonly Vector3[] road;
    private readonly float[] radius;
    private readonly float share;

    public RacePlayer(HeadlessGame game, float caution = 15f)
    {
        this.game = game;
        Caution = caution;
        road = game.Within(() =>
        {
            var route = game.Find("WaypointSystemPlayer")!.Transform;
            var points = new Vector3[route.Children.Count];
            for (var i = 0; i < points.Length; i++)
                points[i] = route.Children[i].Position;
            return points;
        });
        // Where the car slows for the bends by itself, it takes them at that share of its top speed.
        share = RaceTracks.ForLevel(game.Race().Level).PlayerCaution;
        radius = new float[road.Length];
        for (var i = 0; i < road.Length; i++)
            radius[i] = Circumradius(road[(i + road.Length - 1) % road.Length], road[i], road[(i + 1) % road.Length]);
    }

    /// <summary>The safe speed in km/h for a bend of radius r is this times √r.</summary>
    public float Caution { get; }

    /// <summary>How far ahead the eye looks for bends (metres).</summary>
    public float Sight { get; init; } = 120f;

    /// <summary>Easing off slows the car by this much per second at the least (m/s²), kept under what letting go does.</summary>
    public float Easing { get; init; } = 8f;

    /// <summary>Whether only the road that the screen shows counts (a child's eye), not the bends out of view.</summary>
    public bool OnlyWhatShows { get; init; }

    private bool holding;
    private Camera? camera;

    /// <summary>The top speed the player wants now, in km/h.</summary>
    public float Wanted(Vector3 at)
    {
        var here = Nearest(at);
        var wanted = 1000f;
        var along = 0f;
        for (var k = 1; along < Sight && k < road.Length; k++)
        {
            var i = (here + k) % road.Length;
            along += Vector3.Distance(road[(i + road.Length - 1) % road.Length], road[i]);
            if (float.IsPositiveInfinity(radius[i]) || (OnlyWhatShows && !Shows(road[i])))
                continue;
            var safe = Caution * MathF.Sqrt(radius[i]) / share / 3.6f;
            var v = MathF.Sqrt(safe * safe + 2f * Easing * along) * 3.6f;
            wanted = MathF.Min(wanted, v);
        }
        return wanted;
    }

    /// <summary>One frame: hold or let go, reading the speed figure and the road ahead.</summary>
    public void Frame()
    {
        var car = game.PlayerCar();
        var (top, at) = game.Within(() => (car.TopSpeed, car.Transform.Position));
        var hold = top < Wanted(at);
        // The finger moves only when the mind changes (a child's hands carry that out a reaction later).
        if (hold != holding)
        {
            holding = hold;
            if (hold)
                game.Input.HoldPointer();
            else
                game.Input.ReleasePointer();
        }
        game.Step();
    }

    private bool Shows(Vector3 point)
    {
        camera ??= game.Within(() => Camera.Main);
        return camera is not null && game.Within(() => camera.CanSee(point));
    }

    /// <summary>Races until the race is decided (won or lost) or <paramref name="seconds"/> pass; true when decided.</summary>
    public bool Race(double seconds = 240)
    {
        var race = game.Race();
        var frames = (int)(seconds / game.Options.FrameTime);
        for (var f = 0; f < frames; f++)
        {
            if (race.Panels!.IsDecided)
                break;
            Frame();
        }
        game.Input.ReleasePointer();
        holding = false;
        return race.Panels!.IsDecided;
    }

    private int Nearest(Vector3 at)
    {
        var best = 0;
        for (var i = 1; i < road.Length; i++)
        {
            if (Vector3.DistanceSquared(road[i], at) < Vector3.DistanceSquared(road[best], at))
                best = i;
        }
        return best;
    }

    private static float Circumradius(Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = Vector3.Distance(a, b);
        var bc = Vector3.Distance(b, c);
        var ca = Vector3.Distance(c, a);
        var cross = MathF.Abs((b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X));
        return cross < 1e-3f ? float.PositiveInfinity : ab * bc * ca / (2f * cross);
    }
}
