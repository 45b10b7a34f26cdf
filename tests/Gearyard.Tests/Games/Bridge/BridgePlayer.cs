using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Bridge;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>
/// Plays a bridge level headless as a careful person would: a few presses of gas to roll at a
/// walking pace, brake back to the holding brake before a gap whose deck is not lined up, tap the
/// deck's stop button when the screen shows it level with the road (or in line with it), and
/// drive on. At most one button press every <see cref="PressFrames"/> frames.
/// </summary>
internal sealed class BridgePlayer
{
    /// <summary>Frames between two presses: about six presses a second.</summary>
    public const int PressFrames = 10;

    private const float Cruise = 2.2f;
    private const float TruckHalfLength = 3f;

    private readonly HeadlessGame game;
    private readonly List<Deck> decks = new();
    private int wait;

    public BridgePlayer(HeadlessGame game)
    {
        this.game = game;
        game.Within(() =>
        {
            foreach (var lift in game.Process.Objects.FindObjectsOfType<LiftSection>())
                decks.Add(new Deck(lift.Transform, lift is MoveDown ? 0 : 1, true));
            foreach (var slide in game.Process.Objects.FindObjectsOfType<SlideSection>())
                decks.Add(new Deck(slide.Transform, slide is MoveGorizontLeft ? 2 : 3, false));
        });
        decks.Sort((a, b) => a.Start.CompareTo(b.Start));
    }

    public HeadlessGame Game => game;

    public int Presses { get; private set; }

    public int Taps { get; private set; }

    public CarScriptMove Truck => game.Truck();

    /// <summary>Drives until a panel opens or <paramref name="seconds"/> of game time pass; true when the level was won.</summary>
    public bool Play(double seconds = 240)
    {
        var level = game.Level();
        var end = game.Time.Now + seconds;
        while (game.Time.Now < end && !(level.Panels?.IsOpen ?? false))
        {
            var press = game.Within(Decide);
            if (press is null)
                game.RunFrames(1);
            else
                game.Input.Press(game.ButtonNamed(press));
        }
        return level.Panels?.Won?.ActiveSelf == true && level.Lost == 0;
    }

    /// <summary>The button to press now, or null; run it once a frame, inside the game.</summary>
    public string? Decide()
    {
        if (wait > 0)
        {
            wait--;
            return null;
        }
        var press = Choose();
        if (press is not null)
        {
            Presses++;
            wait = PressFrames;
        }
        return press;
    }

    private string? Choose()
    {
        var truck = Truck;
        var front = truck.Transform.Position.Z + TruckHalfLength;
        var v = truck.rb!.Velocity.Z;
        foreach (var d in decks)
        {
            if (!Stopped(d.Kind) && d.Start > front - 1f && d.AtStopPoint)
            {
                Taps++;
                return BridgeScene.StopNames[d.Kind];
            }
        }
        if (!truck._gasButton!.ActiveSelf)
            return null;
        var blocked = NextBlocked(front);
        // Stop on the holding brake a truck's length before a gap whose deck is not stopped in line.
        var stopAt = blocked - 1.5f - v * v / 3f - v * 0.5f;
        if (front > stopAt)
        {
            return truck._speed > 0f ? "BrakeButton" : null;
        }
        if (v < Cruise - 0.4f && truck._speed < 0.03f)
            return "GasButton";
        if (v > Cruise + 0.4f && truck._speed > 0.005f)
            return "BrakeButton";
        return null;
    }

    private float NextBlocked(float front)
    {
        foreach (var d in decks)
        {
            if (d.End > front - TruckHalfLength * 2f && !(Stopped(d.Kind) && d.LinedUp))
                return d.Start;
        }
        return float.MaxValue;
    }

    private static bool Stopped(int kind) => kind switch
    {
        0 => MoveDown.speed.Value == 0f,
        1 => MoveTop.speed.Value == 0f,
        2 => MoveGorizontLeft.speed.Value == 0f,
        _ => MoveGorizontRight.speed.Value == 0f,
    };

    /// <summary>A moving deck as the screen shows it: where it starts and ends along the road, and whether it lines up with the road.</summary>
    private sealed record Deck(Transform T, int Kind, bool Lift)
    {
        public float Start => T.Position.Z - T.LocalScale.Z / 2f;

        public float End => T.Position.Z + T.LocalScale.Z / 2f;

        /// <summary>Where a tap stops it well: a lift waiting at the top (a little above the road), a slide within half a metre of the road's line.</summary>
        public bool AtStopPoint => Lift
            ? T.Position.Y + T.LocalScale.Y / 2f >= 0f
            : MathF.Abs(T.Position.X) < 0.5f;

        /// <summary>Whether the truck can drive over it: a lift's top within a small step of the road, a slide within a metre of its line.</summary>
        public bool LinedUp => Lift
            ? MathF.Abs(T.Position.Y + T.LocalScale.Y / 2f) < 0.3f
            : MathF.Abs(T.Position.X) < 1f;
    }
}
