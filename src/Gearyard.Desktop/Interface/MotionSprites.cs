/*
 * Paints a hold button's picture from a two-word name by splitting it at the colon and drawing two
 * small pictures side by side with Raylib. LinkageSprites reaches this code for names it does not
 * draw itself, and a false result lets it go on to the next set of pictures. TryPaint passes the
 * first word to Part and the second to Motion, each with its own centre and size. Both build their
 * shapes from filled primitives and the shared helpers below, and the class keeps no state between
 * calls.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The hold buttons' pictures of a machine's motions, named "part:motion": the part as a child knows
/// it (blade, bucket, stick, hook, arm, forks, ripper, tipper, boom, drum, body, basket, bed) drawn
/// big on the left, and how it moves (up, down, in, out, curl, dump, spin, back, tip) as an arrow on
/// the right.
/// </summary>
internal static class MotionSprites
{
    public static bool TryPaint(string name, Vector2 c, float s, Color color)
    {
        // A name without a colon is turned down before anything is drawn. For "blade:up" the colon
        // is at 5, giving the part "blade" and the motion "up".
        var colon = name.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
            return false;
        // Spans view the name in place, so painting in each frame allocates no substrings.
        var part = name.AsSpan(0, colon);
        var motion = name.AsSpan(colon + 1);
        // The part reaches from about -1.2s to 0.5s across and the arrow from 0.3s to 1.2s, so the
        // pair stays centred on c. Part runs first: for an unknown part the motion is not looked
        // at and nothing is drawn.
        return Part(part, c + new Vector2(-s * 0.35f, 0f), s * 0.85f, color) && Motion(motion, c + new Vector2(s * 0.75f, 0f), s * 0.45f, color);
    }

    /// <summary>
    /// Offsets are fractions of s from the centre c, with y growing downwards, so a negative y lies
    /// above the centre. Matching is exact and case-sensitive.
    /// </summary>
    private static bool Part(ReadOnlySpan<char> part, Vector2 c, float s, Color color)
    {
        switch (part)
        {
            case "blade":
                // The ring's centre sits 0.9s to the right, so the arc around 180 degrees passes
                // through c and bulges to the left.
                Raylib.DrawRing(c + new Vector2(s * 0.9f, 0f), s * 0.75f, s * 1.05f, 140f, 220f, 12, color);
                return true;
            case "bucket":
                Bucket(c, s, color);
                return true;
            case "stick":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.6f, -s * 0.9f), c + new Vector2(s * 0.1f, s * 0.3f), s * 0.32f, color);
                Bucket(c + new Vector2(s * 0.15f, s * 0.55f), s * 0.5f, color);
                return true;
            case "hook":
                Raylib.DrawLineEx(c + new Vector2(0f, -s), c + new Vector2(0f, s * 0.2f), s * 0.14f, color);
                // The end is written past 360 so that the arc runs from the left over the top to
                // the lower right. A plain 60 would cover the lower left instead.
                Raylib.DrawRing(c + new Vector2(-s * 0.2f, s * 0.45f), s * 0.22f, s * 0.4f, 180f, 360f + 60f, 14, color);
                return true;
            case "arm":
                Raylib.DrawLineEx(c + new Vector2(-s, s * 0.2f), c + new Vector2(s * 0.4f, -s * 0.4f), s * 0.3f, color);
                Bucket(c + new Vector2(s * 0.55f, -s * 0.05f), s * 0.5f, color);
                return true;
            case "forks":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.4f, -s), c + new Vector2(-s * 0.4f, s * 0.8f), s * 0.28f, color);
                Raylib.DrawLineEx(c + new Vector2(-s * 0.4f, s * 0.75f), c + new Vector2(s * 0.9f, s * 0.75f), s * 0.2f, color);
                return true;
            case "ripper":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.7f, -s * 0.6f), c + new Vector2(s * 0.1f, -s * 0.6f), s * 0.25f, color);
                Tri(c + new Vector2(-s * 0.15f, -s * 0.6f), c + new Vector2(s * 0.25f, -s * 0.6f), c + new Vector2(s * 0.05f, s * 0.9f), color);
                return true;
            case "tipper":
                Raylib.DrawLineEx(c + new Vector2(-s, s * 0.8f), c + new Vector2(s, s * 0.8f), s * 0.16f, color);
                // Two triangles sharing the edge from (-0.9, 0.6) to (0.9, 0.3) fill the
                // four-cornered body above the base line.
                Tri(c + new Vector2(-s * 0.9f, s * 0.6f), c + new Vector2(s * 0.7f, -s * 0.6f), c + new Vector2(s * 0.9f, s * 0.3f), color);
                Tri(c + new Vector2(-s * 0.9f, s * 0.6f), c + new Vector2(s * 0.9f, s * 0.3f), c + new Vector2(-s * 0.5f, s * 0.75f), color);
                return true;
            case "boom":
                Raylib.DrawLineEx(c + new Vector2(-s, s * 0.7f), c + new Vector2(s * 0.2f, -s * 0.3f), s * 0.42f, color);
                Raylib.DrawLineEx(c + new Vector2(s * 0.1f, -s * 0.2f), c + new Vector2(s * 0.85f, -s * 0.85f), s * 0.24f, color);
                return true;
            case "drum":
                Raylib.DrawEllipse((int)c.X, (int)c.Y, s * 0.95f, s * 0.6f, color);
                // The dark stripe takes 35% of the picture's own alpha, 89 for an opaque 255, so
                // it fades together with the drum.
                Raylib.DrawLineEx(c + new Vector2(-s * 0.5f, -s * 0.5f), c + new Vector2(s * 0.1f, s * 0.55f), s * 0.12f, new Color(0, 0, 0, (int)(color.A * 0.35f)));
                return true;
            case "body":
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s, c.Y - s * 0.3f, s * 2f, s * 0.6f), 0.4f, 6, color);
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.4f, c.Y - s * 0.8f, s * 0.9f, s * 0.55f), 0.3f, 6, color);
                Raylib.DrawCircleV(c + new Vector2(-s * 0.55f, s * 0.55f), s * 0.28f, color);
                Raylib.DrawCircleV(c + new Vector2(s * 0.55f, s * 0.55f), s * 0.28f, color);
                return true;
            case "basket":
                Raylib.DrawLineEx(c + new Vector2(-s, s), c + new Vector2(s * 0.2f, -s * 0.2f), s * 0.22f, color);
                Raylib.DrawRectangleRec(new Rectangle(c.X, c.Y - s * 0.9f, s * 0.9f, s * 0.6f), color);
                return true;
            case "bed":
                Raylib.DrawLineEx(c + new Vector2(-s, s * 0.5f), c + new Vector2(s, -s * 0.2f), s * 0.18f, color);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.35f, c.Y - s * 0.35f, s * 0.45f, s * 0.45f), color);
                return true;
            default:
                return false;
        }
    }

    private static bool Motion(ReadOnlySpan<char> motion, Vector2 c, float s, Color color)
    {
        switch (motion)
        {
            case "up":
                Arrow(c, new Vector2(0f, -1f), s, color);
                return true;
            case "down":
                Arrow(c, new Vector2(0f, 1f), s, color);
                return true;
            case "out":
                // Normalized because Arrow scales by the direction's length; a raw diagonal would
                // come out about 1.41 times too large.
                Arrow(c, Vector2.Normalize(new Vector2(1f, -1f)), s, color);
                return true;
            case "in":
                Arrow(c, Vector2.Normalize(new Vector2(-1f, 1f)), s, color);
                return true;
            case "curl":
            case "back":
                Curl(c, s, color, false);
                return true;
            case "dump":
            case "spin":
            case "tip":
                Curl(c, s, color, true);
                return true;
            default:
                return false;
        }
    }

    private static void Bucket(Vector2 c, float s, Color color)
    {
        // With y downwards, 0 to 180 degrees is the lower half of the disc. The three teeth stand
        // on its flat top, centred at -0.45s, 0 and 0.45s.
        Raylib.DrawCircleSector(c, s * 0.75f, 0f, 180f, 14, color);
        for (var i = -1; i <= 1; i++)
            Tri(c + new Vector2(i * s * 0.45f - s * 0.12f, 0f), c + new Vector2(i * s * 0.45f + s * 0.12f, 0f), c + new Vector2(i * s * 0.45f, -s * 0.3f), color);
    }

    private static void Arrow(Vector2 c, Vector2 d, float s, Color color)
    {
        // A quarter turn of d gives the head's width direction: up (0, -1) gives (1, 0). With s =
        // 10 the shaft runs from 10 below c to 1 above it, and the tip lies 10 above.
        var side = new Vector2(-d.Y, d.X);
        var baseMid = c + d * s * 0.1f;
        Raylib.DrawLineEx(c - d * s, baseMid, s * 0.45f, color);
        Tri(c + d * s, baseMid + side * s * 0.7f, baseMid - side * s * 0.7f, color);
    }

    /// <summary>An arc round the point with an arrow head at its end, clockwise on screen when <paramref name="clockwise"/>.</summary>
    private static void Curl(Vector2 c, float s, Color color, bool clockwise)
    {
        // The arc covers 230 degrees and leaves its gap at the lower left. 430 is the same spot as
        // 70, so a clockwise head sits at the lower right and a counter-clockwise one at 200, the
        // upper left.
        var (from, to) = (200f, 430f);
        Raylib.DrawRing(c, s * 0.55f, s * 0.85f, from, to, 20, color);
        var end = (clockwise ? to : from) * MathF.PI / 180f;
        var p = c + new Vector2(MathF.Cos(end), MathF.Sin(end)) * s * 0.7f;
        // The derivative of (cos, sin) points clockwise on screen; the sign turns it round for the
        // other direction, so the head points onward from the arc's end.
        var tangent = new Vector2(-MathF.Sin(end), MathF.Cos(end)) * (clockwise ? 1f : -1f);
        var radial = new Vector2(MathF.Cos(end), MathF.Sin(end));
        Tri(p + tangent * s * 0.55f, p + radial * s * 0.4f, p - radial * s * 0.4f, color);
    }

    private static void Tri(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib fills only counter-clockwise corners, which with y downwards means a negative
        // cross product. For (0,0), (0,1), (1,0) it is -1 and the order stays; otherwise swapping
        // b and c reverses it. Callers may therefore pass corners in either order.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross < 0f)
            Raylib.DrawTriangle(a, b, c, color);
        else
            Raylib.DrawTriangle(a, c, b, color);
    }
}
