using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>
/// Plays the bridge with a child's hands, from what the screen shows: the truck and its speed, the
/// decks in view and how they move, which stop buttons show held. It creeps along on a little gas,
/// stops on the brake before a gap whose deck is not stopped in line, and taps a deck's stop button
/// early, as the deck comes toward the road's line, so that its slow tap lands when the deck is
/// there. A deck it stops out of line ends the try (the gap can no longer be crossed).
/// </summary>
public sealed class BridgeChild : LevelChild
{
    /// <summary>Seconds of play before a try is given up.</summary>
    public const double GiveUp = 180;

    /// <summary>How early the child taps before a deck lines up: about its own reaction.</summary>
    private const float Lead = 0.42f;

    /// <summary>How late the child still taps after the moment it waits for, and how long before it it stops doing anything else.</summary>
    private const float Window = 0.06f, Watch = 0.6f;

    private const float Cruise = 1.8f;
    private const float TruckHalfLength = 3f;

    public override string Game => "bridge";

    protected override ChildTry Try(int level, int seed)
    {
        var game = BridgeGame.Open(level, new HeadlessOptions { Hands = Hands.Child(seed) });
        var play = new Crossing(game);
        var end = play.Run();
        var won = end == "won";
        return new ChildTry("level " + level, won, game.Time.Now, end);
    }

    /// <summary>One try's view of the road and what it has seen of the decks.</summary>
    private sealed class Crossing(HeadlessGame game)
    {
        private readonly List<Seen> decks = new();

        public string Run()
        {
            var level = game.Level();
            game.RunFrames(2);
            while (game.Time.Now < GiveUp)
            {
                if (level.Panels?.Outcome is { } outcome)
                    return outcome && level.Lost == 0 ? "won" : Loss(level);
                var choice = game.Within(Choose);
                if (choice.Kind == Act.None)
                {
                    game.RunFrames(1);
                    continue;
                }
                if (choice.Kind == Act.Stuck)
                    return choice.Why;
                game.Input.Press(game.ButtonNamed(choice.Button));
            }
            return "too slow";
        }

        private string Loss(LevelProgressGame5 level) =>
            game.Within(() => game.Truck().Transform.Position.Y) < TruckModel.RideHeight - 1.5f ? "drove into the river" : "dropped the load";

        private (Act Kind, string Button, string Why) Choose()
        {
            var truck = game.Truck();
            Look();
            var front = truck.Transform.Position.Z + TruckHalfLength;
            foreach (var d in decks)
            {
                if (!d.Held || d.End < front - 2f * TruckHalfLength)
                    continue;
                if (d.Still && !d.LinedUp)
                    return (Act.Stuck, "", "stopped the " + d.Kind + " deck out of line");
            }
            // A deck coming into line just soon enough for a tap started now to land on time; one a
            // little further off is watched (no other press now), one too close is let go by.
            var watching = false;
            foreach (var d in decks)
            {
                if (d.Held || d.End < front - 1f)
                    continue;
                var eta = d.SecondsToLine;
                if (eta is > Lead - Window and <= Lead)
                    return (Act.Press, BridgeScene.StopNames[IndexOf(d.Kind)], "");
                watching |= eta is > Lead and < Lead + Watch;
            }
            if (watching)
                return (Act.None, "", "");
            if (!truck._gasButton!.ActiveSelf)
                return (Act.None, "", "");
            var v = truck.rb!.Velocity.Z;
            var blocked = NextBlocked(front);
            // Every brake press takes a reaction: brake early enough to reach the holding brake in time.
            var presses = truck._speed / 0.005f;
            var stopAt = blocked - 2f - v * v / 3f - v * (0.6f + presses * 0.45f);
            if (front > stopAt)
                return truck._speed > 0f ? (Act.Press, "BrakeButton", "") : (Act.None, "", "");
            if (v < Cruise - 0.4f && truck._speed < 0.025f)
                return (Act.Press, "GasButton", "");
            if (v > Cruise + 0.4f && truck._speed > 0.005f)
                return (Act.Press, "BrakeButton", "");
            return (Act.None, "", "");
        }

        private float NextBlocked(float front)
        {
            foreach (var d in decks)
            {
                if (d.End > front - TruckHalfLength * 2f && !(d.Held && d.LinedUp))
                    return d.Start;
            }
            return float.MaxValue;
        }

        /// <summary>Takes in the decks the camera shows now, and how each has moved since the last look.</summary>
        private void Look()
        {
            var cam = Camera.Main;
            if (cam is null)
                return;
            foreach (var lift in game.Process.Objects.FindObjectsOfType<LiftSection>())
                See(cam, lift.Transform, lift is MoveDown ? Span.LiftDown : Span.LiftTop, true);
            foreach (var slide in game.Process.Objects.FindObjectsOfType<SlideSection>())
                See(cam, slide.Transform, slide is MoveGorizontLeft ? Span.SlideLeft : Span.SlideRight, false);
            decks.Sort((a, b) => a.Start.CompareTo(b.Start));
        }

        private void See(Camera cam, Transform t, Span kind, bool lift)
        {
            var seen = decks.Find(d => d.T == t);
            var p = cam.WorldToScreenPoint(t.Position);
            var inView = p.Z > 0f && p.X is > 0f and < 1280f && p.Y is > 0f and < 720f;
            if (seen is null)
            {
                if (!inView)
                    return;
                seen = new Seen(t, kind, lift);
                decks.Add(seen);
            }
            seen.Update(game.Time.Now, HeldShown(kind));
        }

        private bool HeldShown(Span kind)
        {
            var name = BridgeScene.StopNames[IndexOf(kind)];
            return game.Find(name)?.GetComponent<StopButtonLook>()?.Held ?? false;
        }
    }

    private enum Act
    {
        None,
        Press,
        Stuck,
    }

    /// <summary>A deck the child has seen: where it is, how fast it moved between two looks, whether its button shows held.</summary>
    // Where a stop kind stands among the stop buttons.
    private static int IndexOf(Span kind)
    {
        for (var k = 0; k < BridgeScene.StopKinds.Count; k++)
        {
            if (BridgeScene.StopKinds[k] == kind)
                return k;
        }
        return -1;
    }

    private sealed class Seen(Transform t, Span kind, bool lift)
    {
        private Vector3 last = t.Position;
        private double lastAt = -1;

        public Transform T { get; } = t;

        public Span Kind { get; } = kind;

        public bool Held { get; private set; }

        public Vector3 Velocity { get; private set; }

        public float Start => T.Position.Z - T.LocalScale.Z / 2f;

        public float End => T.Position.Z + T.LocalScale.Z / 2f;

        public bool Still => Velocity.LengthSquared() < 1e-4f;

        /// <summary>Whether the truck can drive over it: a lift's top within a small step of the road, a slide within a metre of its line.</summary>
        public bool LinedUp => lift ? MathF.Abs(Top) < 0.3f : MathF.Abs(T.Position.X) < 1f;

        private float Top => T.Position.Y + T.LocalScale.Y / 2f;

        /// <summary>Seconds until the deck reaches the road's line at the speed it shows, or −1 when it is moving away (or still).</summary>
        public float SecondsToLine
        {
            get
            {
                if (lift)
                    return Velocity.Y > 0.5f && Top < 0f ? -Top / Velocity.Y : -1f;
                var x = T.Position.X;
                return x * Velocity.X < 0f && MathF.Abs(Velocity.X) > 0.5f ? -x / Velocity.X : -1f;
            }
        }

        public void Update(double now, bool held)
        {
            Held = held;
            var p = T.Position;
            if (lastAt >= 0 && now > lastAt)
                Velocity = (p - last) / (float)(now - lastAt);
            (last, lastAt) = (p, now);
        }
    }
}
