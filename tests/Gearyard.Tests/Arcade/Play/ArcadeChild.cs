using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Arcade.Play;

/// <summary>
/// A child playing the platform-stop arcade: it taps the big start button, then watches the striped
/// platforms slide across the path. It knows the goal (stop the one ahead in line with the path) but
/// its finger lands a reaction after it decides, so it taps when, from how fast it has seen that
/// platform move, the platform should be in line about a reaction from now. It reads only what the
/// frame shows: where the platforms it can see stand, and how they moved since the last look.
/// </summary>
public sealed class ArcadeChild : IChildGame
{
    /// <summary>The reaction a child counts on when it times a tap (the middle of a child's 0.35–0.5 s).</summary>
    private const double ExpectedReaction = 0.42;

    /// <summary>Seconds a run may last before it is called (a run that good has long met the row).</summary>
    private const double LongestRun = 120;

    /// <inheritdoc/>
    public string Game => "arcade";

    /// <inheritdoc/>
    public ChildReport Play(int seed)
    {
        var tries = new List<ChildTry>();
        var best = 0;
        for (var run = 0; run < ChildTable.ArcadeRuns && best < ChildTable.ArcadeScore; run++)
        {
            var t = Run(seed * 1000 + run, out var score);
            tries.Add(t);
            best = Math.Max(best, score);
        }
        var met = best >= ChildTable.ArcadeScore;
        var reached = tries.FindIndex(t => t.Won) + 1;
        var figures = met ? $"score {best} on run {reached} of {tries.Count}, {tries.Sum(t => t.Seconds):0} s of play" : $"best score {best} in {tries.Count} runs";
        return new ChildReport(Game, met, figures, tries);
    }

    /// <summary>One run from a fresh arcade, to the fall.</summary>
    private static ChildTry Run(int seed, out int score)
    {
        var game = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = seed, Hands = Hands.Child(seed) });
        var eyes = new Eyes(game);
        var manager = game.FindObjectOfType<GameManager>()!;
        var runner = manager.playerController!;
        // The big green button; a tap that slipped off it is tried again.
        for (var i = 0; i < 5 && !runner.isRunning; i++)
        {
            if (game.Find("TapToStart")?.GetComponent<Button>() is { } start)
                game.Input.Press(start);
            game.RunSeconds(0.3);
        }
        var began = game.Process.Time.Now;
        var taps = 0;
        while (!manager.gameOver && game.Process.Time.Now - began < LongestRun)
        {
            // The child goes on watching while its finger is on the way: the hands press a reaction
            // after the look that decided it, and lift a little after that.
            if (eyes.Look() is { } aim)
            {
                game.Input.HoldPointer(aim);
                game.Step();
                game.Input.ReleasePointer();
                taps++;
            }
            game.Step();
        }
        score = game.Within(() => ArcadeKit.Of(game.Process).Score.Score);
        var seconds = game.Process.Time.Now - began;
        var end = manager.gameOver ? $"fell after {taps} taps" : $"still running after {taps} taps";
        return new ChildTry("run", score >= ChildTable.ArcadeScore, seconds, $"score {score}, {end}");
    }

    /// <summary>
    /// What the child has seen of each sliding platform: where it stood against the path's line at
    /// the last look, when it last crossed the line, and how long it takes from one crossing to the
    /// next (the rhythm of its sweep, which a watching child picks up).
    /// </summary>
    private sealed class Track
    {
        public float Offset;
        public double Seen = double.NaN;
        public double Crossed = double.NaN;
        public double Period = double.PositiveInfinity;
        public Vector3 At;
        public bool Still;
        public float Line = float.NaN;
        public bool AcrossX;
        public bool Tapped;
    }

    /// <summary>What the child sees of the sliding platforms from one look to the next, and when it would tap.</summary>
    private sealed class Eyes(HeadlessGame game)
    {
        private readonly Dictionary<SceneObject, Track> tracks = new();

        /// <summary>Where to tap now, or null to go on watching.</summary>
        public Vector2? Look() => game.Within<Vector2?>(() =>
        {
            var now = game.Process.Time.Now;
            var cam = Camera.Main!;
            var runner = game.FindObjectOfType<GameManager>()!.playerController!.Transform.Position;
            SceneObject? next = null;
            Track? nextTrack = null;
            var nearest = float.MaxValue;
            foreach (var p in game.Process.Objects.FindObjectsOfType<PlaneController>())
            {
                // The striped platforms, as far as they are on screen.
                if (!p.isMove || !cam.CanSee(p.Transform.Position + new Vector3(0f, PlatformTemplates.Height, 0f)))
                    continue;
                if (!tracks.TryGetValue(p.Owner, out var track))
                    tracks[p.Owner] = track = new Track { At = p.Transform.Position };
                if (!Watch(p.Owner, track, now))
                    continue;
                // One the child has already tapped for is done with, as far as it knows.
                if (float.IsNaN(track.Line) || track.Tapped)
                    continue;
                // Of the ones still sliding the child watches the nearest the runner has not reached.
                // Along the zigzag z − x grows by a platform's depth at every step, forward or leftward.
                var at = p.Transform.Position;
                var along = track.AcrossX ? at.Z - track.Line : track.Line - at.X;
                var ahead = along - (runner.Z - runner.X);
                if (ahead > -PlatformTemplates.Width / 2f && ahead < nearest)
                    (next, nextTrack, nearest) = (p.Owner, track, ahead);
            }
            if (next is null || nextTrack is null || double.IsNaN(nextTrack.Crossed) || double.IsInfinity(nextTrack.Period))
                return null;
            // The next time it should be in line, by the rhythm seen so far.
            var due = nextTrack.Crossed;
            while (due < now + ExpectedReaction - FrameTime / 2)
                due += nextTrack.Period;
            if (due > now + ExpectedReaction + FrameTime / 2)
                return null;
            nextTrack.Tapped = true;
            var point = game.Input.ScreenPointOf(next);
            return game.Process.Controls.IsOverControl(point) ? game.Input.Centre : point;
        });

        private double FrameTime => game.Options.FrameTime;

        /// <summary>Takes in a platform's place at this look; false once it has been seen standing still (stopped).</summary>
        private bool Watch(SceneObject platform, Track track, double now)
        {
            var at = platform.Transform.Position;
            var moved = at - track.At;
            track.At = at;
            if (track.Still)
                return false;
            if (!double.IsNaN(track.Seen) && moved.LengthSquared() < 1e-8f)
            {
                track.Still = true;
                return false;
            }
            if (moved.LengthSquared() < 1e-8f || !Line(platform, moved, out var line, out var acrossX))
            {
                track.Seen = now;
                return true;
            }
            (track.Line, track.AcrossX) = (line, acrossX);
            var offset = (acrossX ? at.X : at.Z) - line;
            if (!double.IsNaN(track.Seen) && MathF.Sign(offset) != MathF.Sign(track.Offset) && track.Offset != 0f)
            {
                // It crossed between the two looks: when, as near as the two looks tell.
                var crossed = track.Seen + (now - track.Seen) * (track.Offset / (track.Offset - offset));
                if (!double.IsNaN(track.Crossed))
                    track.Period = Math.Min(track.Period, crossed - track.Crossed);
                track.Crossed = crossed;
            }
            (track.Offset, track.Seen) = (offset, now);
            return true;
        }

        // The path's line across the platform's sweep: the plain platform of the path nearest behind it.
        private bool Line(SceneObject sliding, Vector3 motion, out float line, out bool acrossX)
        {
            acrossX = MathF.Abs(motion.X) > MathF.Abs(motion.Z);
            line = 0f;
            var p = sliding.Transform.Position;
            var best = float.MaxValue;
            var found = false;
            var cam = Camera.Main!;
            foreach (var q in game.Process.Objects.FindObjectsOfType<PlaneController>())
            {
                if (q.isMove || !cam.CanSee(q.Transform.Position + new Vector3(0f, PlatformTemplates.Height, 0f)))
                    continue;
                var at = q.Transform.Position;
                // Sliding across x: the path runs forward (+z); across z: it runs leftward (−x).
                var behind = acrossX ? p.Z - at.Z : at.X - p.X;
                var beside = acrossX ? MathF.Abs(at.X - p.X) : MathF.Abs(at.Z - p.Z);
                if (behind > 0.5f && behind < best && beside < 8f)
                    (best, found, line) = (behind, true, acrossX ? at.X : at.Z);
            }
            return found;
        }
    }
}
