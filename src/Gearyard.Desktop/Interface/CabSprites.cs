/*
 * Draws a named cab picture from plain shapes placed at multiples of s around the centre c, so one
 * set of numbers serves any size. The name must match exactly; one not listed here goes on to
 * LinkageSprites, whose answer is returned as it is, so a caller can fall back to something else
 * on false.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The workshop's cab pictures, drawn from lines, circles and triangles around a centre.</summary>
internal static class CabSprites
{
    public static bool TryPaint(string name, Vector2 c, float s, Color color)
    {
        switch (name)
        {
            case "engine":
                // Angles grow clockwise from the right, as y runs down: 300 to 600 sweeps 300
                // degrees and leaves a gap from 240 to 300, around the top, where the line passes.
                Raylib.DrawRing(c, s * 0.5f, s * 0.7f, 300f, 600f, 32, color);
                Raylib.DrawLineEx(c, c - new Vector2(0f, s * 0.8f), s * 0.2f, color);
                return true;
            case "horn":
                Raylib.DrawRectangleV(c + new Vector2(-s * 0.8f, -s * 0.2f), new Vector2(s * 0.35f, s * 0.4f), color);
                // The two triangles share a diagonal and together make the horn's bell. Their
                // corners run counter-clockwise on screen, because the library culls the other
                // order.
                Raylib.DrawTriangle(c + new Vector2(-s * 0.45f, -s * 0.2f), c + new Vector2(s * 0.2f, s * 0.55f), c + new Vector2(s * 0.2f, -s * 0.55f), color);
                Raylib.DrawTriangle(c + new Vector2(-s * 0.45f, -s * 0.2f), c + new Vector2(-s * 0.45f, s * 0.2f), c + new Vector2(s * 0.2f, s * 0.55f), color);
                Raylib.DrawRing(c + new Vector2(s * 0.2f, 0f), s * 0.42f, s * 0.52f, -40f, 40f, 12, color);
                Raylib.DrawRing(c + new Vector2(s * 0.2f, 0f), s * 0.66f, s * 0.76f, -40f, 40f, 12, color);
                return true;
            case "lamp":
                Raylib.DrawCircleSector(c - new Vector2(s * 0.25f, 0f), s * 0.5f, 90f, 270f, 20, color);
                for (var i = -1; i <= 1; i++)
                    Raylib.DrawLineEx(c + new Vector2(s * 0.1f, i * s * 0.35f), c + new Vector2(s * 0.8f, i * s * 0.35f), s * 0.14f, color);
                return true;
            case "sun":
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    // Rays start at 0.55 s, clear of the disc's radius of 0.42 s.
                    Raylib.DrawLineEx(c + d * s * 0.55f, c + d * s * 0.9f, s * 0.14f, color);
                }
                Raylib.DrawCircleV(c, s * 0.42f, color);
                return true;
            case "menu":
                for (var i = -1; i <= 1; i++)
                    Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.65f, c.Y + i * s * 0.45f - s * 0.11f, s * 1.3f, s * 0.22f), 1f, 6, color);
                return true;
            default:
                return LinkageSprites.TryPaint(name, c, s, color);
        }
    }
}
