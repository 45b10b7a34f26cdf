/*
 * Draws small icons straight from raylib shapes, with no image files and no state kept between
 * calls. TryPaint picks the icon by name and draws its parts in order, later ones over earlier
 * ones, so it has to run while a frame is being drawn. Hand and Speaker hold the larger shapes,
 * and Speaker builds its cone through Triangle, which settles the corner order. Every offset and
 * thickness is a fraction of the size, measured from the centre with y growing downwards.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The arcade's pictures: "tick" (a confirming check mark), "hand" (a finger pointing down, outlined
/// so it shows over any scene), "speaker" and "speakerOff" (sound on, and off with a cross), "note"
/// and "noteOff" (music on, and off with a slash).
/// </summary>
internal static class ArcadeSprites
{
    /// <summary>
    /// Names match exactly, case included; an unknown one draws nothing and returns false, so the
    /// caller can tell. The size s is roughly half the icon's width: shapes reach about s from c.
    /// </summary>
    public static bool TryPaint(string name, Vector2 c, float s, Color color)
    {
        switch (name)
        {
            case "tick":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.65f, s * 0.02f), c + new Vector2(-s * 0.18f, s * 0.5f), s * 0.26f, color);
                // Starts 0.08 s left of where the short stroke ends, so the two square-ended lines
                // overlap at the corner.
                Raylib.DrawLineEx(c + new Vector2(-s * 0.26f, s * 0.5f), c + new Vector2(s * 0.7f, -s * 0.52f), s * 0.26f, color);
                return true;
            case "hand":
                // The dark, grown hand must come first: the second pass covers all but its rim. It
                // takes the colour's alpha, so both fade together.
                Hand(c, s, new Color(45, 49, 66, (int)color.A), s * 0.09f);
                Hand(c, s, color, 0f);
                return true;
            case "speaker":
            case "speakerOff":
                Speaker(c, s, color);
                if (name == "speaker")
                {
                    // Angle 0 points right, so -50 to 50 opens the waves away from the cone,
                    // around the middle of its mouth.
                    Raylib.DrawRing(c + new Vector2(s * 0.05f, 0f), s * 0.36f, s * 0.48f, -50f, 50f, 16, color);
                    Raylib.DrawRing(c + new Vector2(s * 0.05f, 0f), s * 0.64f, s * 0.76f, -50f, 50f, 16, color);
                }
                else
                {
                    Raylib.DrawLineEx(c + new Vector2(s * 0.3f, -s * 0.3f), c + new Vector2(s * 0.8f, s * 0.3f), s * 0.14f, color);
                    Raylib.DrawLineEx(c + new Vector2(s * 0.3f, s * 0.3f), c + new Vector2(s * 0.8f, -s * 0.3f), s * 0.14f, color);
                }
                return true;
            case "note":
            case "noteOff":
                Raylib.DrawCircleV(c + new Vector2(-s * 0.42f, s * 0.5f), s * 0.24f, color);
                Raylib.DrawCircleV(c + new Vector2(s * 0.46f, s * 0.36f), s * 0.24f, color);
                Raylib.DrawLineEx(c + new Vector2(-s * 0.22f, s * 0.5f), c + new Vector2(-s * 0.22f, -s * 0.58f), s * 0.12f, color);
                Raylib.DrawLineEx(c + new Vector2(s * 0.66f, s * 0.36f), c + new Vector2(s * 0.66f, -s * 0.72f), s * 0.12f, color);
                // The beam climbs 0.14 s to the right, as the note heads do, so both stems are
                // 1.08 s long.
                Raylib.DrawLineEx(c + new Vector2(-s * 0.22f, -s * 0.58f), c + new Vector2(s * 0.66f, -s * 0.72f), s * 0.24f, color);
                if (name == "noteOff")
                    Raylib.DrawLineEx(c + new Vector2(-s * 0.85f, -s * 0.85f), c + new Vector2(s * 0.85f, s * 0.85f), s * 0.14f, color);
                return true;
            default:
                return false;
        }
    }

    // A hand with its finger pointing down: the finger, the palm and three folded knuckles, grown by an outline's width.
    private static void Hand(Vector2 c, float s, Color color, float grow)
    {
        // Moving the corner by grow and adding twice that to each side pushes every edge out
        // equally.
        Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.2f - grow, c.Y - s * 0.1f - grow, s * 0.34f + grow * 2f, s * 1.05f + grow * 2f), 1f, 8, color);
        Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.46f - grow, c.Y - s * 0.86f - grow, s * 0.98f + grow * 2f, s * 0.98f + grow * 2f), 0.45f, 8, color);
        for (var i = 0; i < 3; i++)
            Raylib.DrawCircleV(c + new Vector2(s * (0.02f + i * 0.17f) + s * 0.1f, s * 0.1f), s * 0.14f + grow, color);
        // The thumb, folded across the left of the palm.
        Raylib.DrawLineEx(c + new Vector2(-s * 0.4f, -s * 0.2f), c + new Vector2(-s * 0.7f, s * 0.12f), s * 0.26f + grow * 2f, color);
    }

    private static void Speaker(Vector2 c, float s, Color color)
    {
        Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.8f, c.Y - s * 0.25f, s * 0.36f, s * 0.5f), color);
        var a = c + new Vector2(-s * 0.5f, -s * 0.25f);
        var b = c + new Vector2(-s * 0.5f, s * 0.25f);
        var top = c + new Vector2(s * 0.05f, -s * 0.7f);
        var bottom = c + new Vector2(s * 0.05f, s * 0.7f);
        // The cone's four corners are split along the diagonal from a to bottom.
        Triangle(a, top, bottom, color);
        Triangle(a, bottom, b, color);
    }

    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // DrawTriangle needs counter-clockwise corners. With y downwards a positive cross means
        // clockwise, so two are swapped: the cone's first triangle gives 0.55 × 0.95 + 0.45 × 0.55
        // = 0.77 (times s squared) and is swapped.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f)
            Raylib.DrawTriangle(a, c, b, color);
        else
            Raylib.DrawTriangle(a, b, c, color);
    }
}
