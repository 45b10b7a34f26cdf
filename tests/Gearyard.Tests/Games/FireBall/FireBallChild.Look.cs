using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

public sealed partial class FireBallChild
{
    // How far the ball's middle keeps from what it passes, and how far ahead of the ball the child looks.
    private const float Room = FireBallScene.BallRadius + 0.35f, LookAhead = 22f;

    // The ball's middle stays this far inside the rails.
    private const float Side = FireBallScene.HalfWidth - FireBallScene.BallRadius;

    // The strip of the window the bar and the title cover at the top, in reference pixels.
    private const float Hidden = 130f;

    // Nearer than this, the child minds only the nearest row: about a second and a half away.
    private const float Close = 7f;

    // Across the course, the widest a log or block was seen to go (its object, then least and most x).
    private Dictionary<SceneObject, (float Min, float Max)> seen = new();

    // Stretches of the course ahead with something in them, nearest first.
    private readonly List<(float Near, float Far)> rows = new();

    /// <summary>
    /// Where across the course the ball should go now, from what is on the screen: round the nearest
    /// row of things ahead, on the side that also suits the row after it, unless the nearest is close.
    /// </summary>
    private float Aim(float x, float z)
    {
        var g = game!;
        var cam = Camera.Main!;
        var top = g.Input.Centre.Y * 2f - Hidden * g.Input.Scale;
        rows.Clear();
        foreach (var r in g.Process.Objects.FindObjectsOfType<MeshRenderer>())
        {
            if (!Watched(r, out var kind) || !r.IsVisible || cam.WorldToScreenPoint(r.WorldBounds.Center).Y > top)
                continue;
            var b = r.WorldBounds;
            Remember(r, kind, b);
            var (near, far) = (b.Min.Z - Room, b.Max.Z + Room);
            if (far < z || near > z + LookAhead || kind == "Bridge")
                continue;
            rows.Add((near, far));
        }
        if (rows.Count == 0)
            return x;
        // Things whose stretches of the course overlap make one row.
        rows.Sort((a, b) => a.Near.CompareTo(b.Near));
        var n = 0;
        for (var i = 1; i < rows.Count; i++)
        {
            if (rows[i].Near <= rows[n].Far)
                rows[n] = (rows[n].Near, MathF.Max(rows[n].Far, rows[i].Far));
            else
                rows[++n] = rows[i];
        }
        rows.RemoveRange(n + 1, rows.Count - n - 1);
        var first = Block(rows[0]);
        // Far enough off, the nearest row is passed where the next one wants the ball.
        if (rows.Count == 1 || rows[0].Near - z < Close)
            return Nearest(first, x, x);
        return Nearest(first, Nearest(Block(rows[1]), x, x), x);
    }

    /// <summary>The spans across the course that what stands in <paramref name="row"/> blocks, with room for the ball.</summary>
    private List<(float Lo, float Hi)> Block((float Near, float Far) row)
    {
        var list = new List<(float Lo, float Hi)>();
        foreach (var r in game!.Process.Objects.FindObjectsOfType<MeshRenderer>())
        {
            if (!Watched(r, out var kind) || !r.IsVisible || kind == "Bridge")
                continue;
            var b = r.WorldBounds;
            if (b.Max.Z + Room < row.Near || b.Min.Z - Room > row.Far)
                continue;
            if (kind == "Lava")
            {
                // Only the bridge over it is safe: everything else across the river is blocked.
                var deck = Bridge(b);
                list.Add((-10f, deck.Lo));
                list.Add((deck.Hi, 10f));
                continue;
            }
            var (lo, hi) = seen.TryGetValue(r.Owner, out var span) ? (MathF.Min(span.Min, b.Min.X), MathF.Max(span.Max, b.Max.X)) : (b.Min.X, b.Max.X);
            list.Add((lo - Room, hi + Room));
        }
        return list;
    }

    /// <summary>Whether the child watches what <paramref name="r"/> draws, and what it takes it for.</summary>
    private static bool Watched(MeshRenderer r, out string kind)
    {
        kind = r.Owner.Name switch
        {
            "Rim" => "Pit",
            "Bark" => "Log",
            "Block" => "Block",
            "Lava" => "Lava",
            "Deck" => "Bridge",
            _ => "",
        };
        return kind.Length > 0;
    }

    /// <summary>Notes how far a log or a low block has been seen to go across the course.</summary>
    private void Remember(MeshRenderer r, string kind, Bounds b)
    {
        // A block high up passes over the ball; only where it comes down low is to be kept clear of.
        if (kind is not ("Log" or "Block") || b.Min.Y > 1.2f)
            return;
        seen[r.Owner] = seen.TryGetValue(r.Owner, out var s) ? (MathF.Min(s.Min, b.Min.X), MathF.Max(s.Max, b.Max.X)) : (b.Min.X, b.Max.X);
    }

    /// <summary>The safe strip of the bridge that crosses the river drawn at <paramref name="river"/>.</summary>
    private (float Lo, float Hi) Bridge(Bounds river)
    {
        foreach (var r in game!.Process.Objects.FindObjectsOfType<MeshRenderer>())
        {
            if (r.Owner.Name != "Deck" || !r.IsVisible)
                continue;
            var b = r.WorldBounds;
            if (b.Center.Z > river.Min.Z && b.Center.Z < river.Max.Z)
                return (b.Min.X + FireBallScene.BallRadius + 0.15f, b.Max.X - FireBallScene.BallRadius - 0.15f);
        }
        return (0f, 0f);
    }

    /// <summary>
    /// The free place across the course nearest <paramref name="x"/> between the spans of
    /// <paramref name="spans"/>, a little inside its edge; <paramref name="none"/> (the ball's own
    /// place) when none is free.
    /// </summary>
    private float Nearest(List<(float Lo, float Hi)> spans, float x, float none)
    {
        var best = none;
        var bestDistance = float.PositiveInfinity;
        // Walk the free strips between the blocked spans, from rail to rail.
        spans.Sort((a, b) => a.Lo.CompareTo(b.Lo));
        var lo = -Side;
        for (var i = 0; i <= spans.Count; i++)
        {
            var hi = i < spans.Count ? MathF.Min(spans[i].Lo, Side) : Side;
            if (hi > lo)
            {
                var inset = MathF.Min(0.3f, (hi - lo) / 2f);
                var at = Math.Clamp(x, lo + inset, hi - inset);
                // Between two equally near ways, the child's own whim picks one.
                var d = MathF.Abs(at - x) + (MathF.Abs(at - x) < 1e-3f ? 0f : 0.01f * game!.Input.Hands.Choice());
                if (d < bestDistance)
                    (best, bestDistance) = (at, d);
            }
            if (i < spans.Count)
                lo = MathF.Max(lo, spans[i].Hi);
        }
        return best;
    }
}
