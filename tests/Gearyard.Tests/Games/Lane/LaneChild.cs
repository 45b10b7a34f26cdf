using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Lane;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Lane;

/// <summary>
/// A child at the lane drive, holding and letting go with a child's hands (the car sets off and
/// stops a reaction after the child decides). It knows the goal (get to the gate without touching
/// anything) but nothing of the obstacles' paths: it sees where each obstacle is now and how it has
/// been moving over the last moment, and guesses it keeps moving so. It drives while the road ahead
/// is far from any obstacle, lets go well short of one, and sets off across when what it sees
/// moving would leave the car room all the way through.
/// </summary>
public sealed partial class LaneChild : LevelChild
{
    private const float Speed = CarController.DriveStep / 0.02f;
    private const float CarHalfWidth = 0.65f + 0.2f;
    private const float CarHalfLength = 1.1f + 0.3f;

    // How long the child looks back to judge a motion, and the slowest a hand answers.
    private const float Memory = 0.25f;
    private const float Slowest = (float)(Hands.ReactionMax + Hands.OverrunMax);

    // Let go this far short of an obstacle's reach: the car runs on for a reaction and a late lift.
    private const float StopShort = Speed * Slowest + 1.2f;

    // Obstacles nearer each other than this are crossed in one go: there is no room to stop between.
    private const float Together = StopShort + 2f * CarHalfLength;

    // The child's patience with one try, in seconds of play.
    private const double Patience = 150;

    public override string Game => "lane";

    protected override ChildTry Try(int level, int seed)
    {
        var game = LaneGame.Open(level, new HeadlessOptions { Hands = Hands.Child(seed), Seed = seed });
        var car = game.Car();
        var (won, lost) = (false, false);
        car.CarGate += () => won = true;
        car.CarBarrier += () => lost = true;
        var seen = game.Within(() => game.Process.Objects.Find("Roads")!.GetComponentsInChildren<Gearyard.Games.Lane.Barrier>().Select(b => new Seen(b.Owner)).ToArray());
        var start = game.Time.Now;
        var (holding, crossingTo) = (false, float.NegativeInfinity);
        var (lastZ, still) = (float.NaN, 0);
        while (!won && !lost && game.Time.Now - start < Patience)
        {
            game.Within(() =>
            {
                foreach (var s in seen)
                    s.Look(game.Time.Now);
            });
            var z = game.Within(() => car.Transform.Position.Z);
            // Some frames have no physics step: the car stands once it has not moved for a few.
            still = z == lastZ ? still + 1 : 0;
            var standing = still >= 4;
            lastZ = z;
            var want = Decide(seen, z, holding, standing, ref crossingTo);
            if (want != holding)
            {
                if (want)
                    game.Input.HoldPointer();
                else
                    game.Input.ReleasePointer();
                holding = want;
            }
            game.Step();
        }
        var seconds = game.Time.Now - start;
        game.Input.ReleasePointer();
        var end = won ? "won" : lost ? "hit " + Describe(car.Hit) : "gave up";
        return new ChildTry("level " + level, won, seconds, end);
    }

    private static string Describe(ObstacleKind? kind) => kind switch
    {
        ObstacleKind.Slide => "a sliding block",
        ObstacleKind.Spin => "a spinning bar",
        ObstacleKind.Carry => "a sliding spinner",
        _ => "something",
    };

    /// <summary>Whether the child wants the screen held now, from the car's place and what it sees.</summary>
    private static bool Decide(Seen[] seen, float z, bool holding, bool standing, ref float crossingTo)
    {
        // Once it has set off across, it holds on until the car is through.
        if (z < crossingTo)
            return true;
        var (from, to) = NextReach(seen, z);
        if (float.IsPositiveInfinity(from))
            return true;
        var front = z + CarHalfLength;
        if (front < from - StopShort)
            return true;
        // Near an obstacle: go only when, as far as it can tell, the way through stays open. Holding
        // on, the car keeps going at once; from a stop, it sets off one reaction (at most) later.
        if (!holding && !standing)
            return false;
        var through = to + CarHalfLength + 0.3f;
        if (!Open(seen, z, through, holding ? 0f : (float)Hands.ReactionMin) || !Open(seen, z, through, holding ? 0f : (float)Hands.ReactionMax))
            return false;
        crossingTo = through;
        return true;
    }

    /// <summary>The stretch of road (along z) that the next obstacles ahead can reach, joined with any close behind them.</summary>
    private static (float From, float To) NextReach(Seen[] seen, float z)
    {
        var rear = z - CarHalfLength;
        var reaches = seen.Select(s => s.Reach()).Where(r => r.Hi >= rear).OrderBy(r => r.Lo).ToList();
        if (reaches.Count == 0)
            return (float.PositiveInfinity, float.PositiveInfinity);
        var (from, to) = reaches[0];
        foreach (var (lo, hi) in reaches.Skip(1))
        {
            if (lo > to + Together)
                break;
            to = MathF.Max(to, hi);
        }
        return (from, to);
    }

    /// <summary>Whether the car, setting off after <paramref name="wait"/> seconds and driving to <paramref name="through"/>, meets nothing on the way as the obstacles keep moving as seen.</summary>
    private static bool Open(Seen[] seen, float z, float through, float wait)
    {
        var seconds = wait + (through - z) / Speed + 0.2f;
        for (var t = 0f; t <= seconds; t += 1f / 60f)
        {
            var carZ = z + Speed * MathF.Max(0f, t - wait);
            foreach (var s in seen)
            {
                if (s.Hits(t, carZ))
                    return false;
            }
        }
        return true;
    }
}
