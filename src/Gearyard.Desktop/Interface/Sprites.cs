/*
 * Draws small icons by name out of raylib's filled shapes. TryPaint reduces the rectangle to a
 * centre and half its shorter side, and the cases place their shapes as fractions of those two;
 * only the focus ring follows the rectangle itself. A name without a case here goes on to
 * CabSprites, whose answer is returned as it is. Later shapes cover earlier ones, so the order of
 * calls within a case matters.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The small pictures the painter draws by name: "gear", "close", "play", "pause", "back", "star", "next" (a
/// fat arrow), "retry" (a circular arrow), "home" (a little house), "camera", "ring" (a focus ring round the
/// rectangle), and the workshop's cab pictures "engine" (the power sign), "horn", "lamp" (a headlamp
/// and its beams), "sun" and "menu" (three bars).
/// </summary>
internal static class Sprites
{
    public static bool TryPaint(string name, Rectangle r, Color color)
    {
        var c = InterfacePainter.Centre(r);
        // Half the shorter side keeps an icon undistorted: 200 by 100 gives s = 50. Y grows
        // downwards, so negative offsets go up.
        var s = MathF.Min(r.Width, r.Height) * 0.5f;
        switch (name)
        {
            case "gear":
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    Raylib.DrawLineEx(c, c + d * s, s * 0.36f, color);
                }
                // Covers the spokes out to 0.72 s, leaving their last 0.28 s as teeth.
                Raylib.DrawCircleV(c, s * 0.72f, color);
                // The hole is black at 35% of the icon's alpha (255 gives 89), so it fades along
                // with the icon.
                Raylib.DrawCircleV(c, s * 0.3f, new Color(0, 0, 0, (int)(color.A * 0.35f)));
                return true;
            case "close":
                Raylib.DrawLineEx(c + new Vector2(-s, -s) * 0.6f, c + new Vector2(s, s) * 0.6f, s * 0.28f, color);
                Raylib.DrawLineEx(c + new Vector2(-s, s) * 0.6f, c + new Vector2(s, -s) * 0.6f, s * 0.28f, color);
                return true;
            case "play":
                // Drawn without the Triangle helper, so the corners must stay counter-clockwise on
                // screen: top left, bottom left, right.
                Raylib.DrawTriangle(c + new Vector2(-s * 0.5f, -s * 0.7f), c + new Vector2(-s * 0.5f, s * 0.7f), c + new Vector2(s * 0.75f, 0f), color);
                return true;
            case "pause":
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.55f, c.Y - s * 0.65f, s * 0.38f, s * 1.3f), 0.4f, 6, color);
                Raylib.DrawRectangleRounded(new Rectangle(c.X + s * 0.17f, c.Y - s * 0.65f, s * 0.38f, s * 1.3f), 0.4f, 6, color);
                return true;
            case "back":
                Raylib.DrawTriangle(c + new Vector2(s * 0.5f, -s * 0.7f), c + new Vector2(-s * 0.75f, 0f), c + new Vector2(s * 0.5f, s * 0.7f), color);
                return true;
            case "star":
                Raylib.DrawPoly(c, 5, s * 0.45f, -90f, color);
                for (var i = 0; i < 5; i++)
                {
                    var a = (-90f + i * 72f) * MathF.PI / 180f;
                    // Base corners lie 36 degrees either side of a tip, so neighbouring points
                    // share one: -54 serves the tips at -90 and -18.
                    var b = (-90f + i * 72f - 36f) * MathF.PI / 180f;
                    var e = (-90f + i * 72f + 36f) * MathF.PI / 180f;
                    var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * s;
                    var l = c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * s * 0.42f;
                    var rr = c + new Vector2(MathF.Cos(e), MathF.Sin(e)) * s * 0.42f;
                    Raylib.DrawTriangle(tip, l, rr, color);
                }
                return true;
            case "next":
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.8f, c.Y - s * 0.22f, s * 0.95f, s * 0.44f), 0.4f, 6, color);
                // The shaft runs on to 0.15 s, past the head's base at 0.05 s, which hides its
                // rounded end.
                Triangle(c + new Vector2(s * 0.05f, -s * 0.62f), c + new Vector2(s * 0.05f, s * 0.62f), c + new Vector2(s * 0.85f, 0f), color);
                return true;
            case "retry":
                // Three quarters of a ring, clockwise from the top, with the arrow head at its end.
                Raylib.DrawRing(c, s * 0.42f, s * 0.7f, -60f, 210f, 32, color);
                var end = -60f * MathF.PI / 180f;
                // 0.56 s is midway between the ring's radii, which centres the head on the band.
                var at = c + new Vector2(MathF.Cos(end), MathF.Sin(end)) * s * 0.56f;
                var along = new Vector2(-MathF.Sin(end), MathF.Cos(end));
                var across = new Vector2(MathF.Cos(end), MathF.Sin(end));
                // The tip lies against the direction of growing angle, so the head points
                // anticlockwise from the arc's -60 degree end.
                Triangle(at + across * s * 0.32f, at - across * s * 0.32f, at - along * s * 0.4f, color);
                return true;
            case "home":
                Triangle(c + new Vector2(-s * 0.8f, -s * 0.05f), c + new Vector2(s * 0.8f, -s * 0.05f), c + new Vector2(0f, -s * 0.8f), color);
                // The walls start 0.05 s above the roof's base line, so the two overlap without a
                // seam.
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.55f, c.Y - s * 0.1f, s * 1.1f, s * 0.8f), color);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.16f, c.Y + s * 0.25f, s * 0.32f, s * 0.45f), new Color(0, 0, 0, (int)(color.A * 0.35f)));
                return true;
            case "camera":
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.3f, c.Y - s * 0.72f, s * 0.6f, s * 0.3f), 0.4f, 6, color);
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.85f, c.Y - s * 0.5f, s * 1.7f, s * 1.15f), 0.3f, 8, color);
                Raylib.DrawCircleV(c + new Vector2(0f, s * 0.08f), s * 0.42f, new Color(0, 0, 0, (int)(color.A * 0.35f)));
                Raylib.DrawCircleV(c + new Vector2(0f, s * 0.08f), s * 0.26f, color);
                return true;
            case "ring":
                var thick = MathF.Max(3f, s * 0.09f);
                // A square gives 0.3, the largest result; 200 by 100 gives 0.15.
                var roundness = MathF.Min(1f, 0.5f * s / MathF.Max(r.Width, r.Height) * 1.2f);
                // The wider dark outline goes first, so the coloured one lies on top of it.
                Raylib.DrawRectangleRoundedLinesEx(r, roundness, 12, thick + 3f, new Color(45, 49, 66, (int)color.A));
                Raylib.DrawRectangleRoundedLinesEx(new Rectangle(r.X + 2f, r.Y + 2f, r.Width - 4f, r.Height - 4f), roundness, 12, thick, color);
                return true;
            default:
                return CabSprites.TryPaint(name, c, s, color);
        }
    }

    // Raylib fills a triangle only when its corners run one way round; this fills it either way.
    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // With y downwards, a negative cross product means counter-clockwise on screen. The "next"
        // head gives a negative one and keeps its order; the "retry" head gives a positive one, so
        // its last two corners are swapped.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f)
            Raylib.DrawTriangle(a, c, b, color);
        else
            Raylib.DrawTriangle(a, b, c, color);
    }
}
