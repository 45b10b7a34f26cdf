using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The workshop's motion pictures on the hold buttons: "arrowUp", "arrowDown", "arrowOut", "arrowIn"
/// (fat arrows), "curlUp", "curlDown" (a part turning about its pin), "spinOn", "spinBack" (a drum
/// turning round) and "tip" (a body tipping on its hinge).
/// </summary>
internal static class LinkageSprites
{
    public static bool TryPaint(string name, Vector2 c, float s, Color color)
    {
        switch (name)
        {
            case "arrowUp":
                Arrow(c, new Vector2(0f, -1f), s, color);
                return true;
            case "arrowDown":
                Arrow(c, new Vector2(0f, 1f), s, color);
                return true;
            case "arrowOut":
                Arrow(c, Vector2.Normalize(new Vector2(1f, -1f)), s, color);
                return true;
            case "arrowIn":
                Arrow(c, Vector2.Normalize(new Vector2(-1f, 1f)), s, color);
                return true;
            case "curlUp":
                Curl(c, s, color, 200f, 340f, true);
                return true;
            case "curlDown":
                Curl(c, s, color, 20f, 160f, true);
                return true;
            case "spinOn":
                Curl(c, s, color, 30f, 320f, true);
                return true;
            case "spinBack":
                Curl(c, s, color, 30f, 320f, false);
                return true;
            case "tip":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.8f, s * 0.6f), c + new Vector2(s * 0.8f, s * 0.6f), s * 0.14f, color);
                Raylib.DrawLineEx(c + new Vector2(-s * 0.7f, s * 0.45f), c + new Vector2(s * 0.55f, -s * 0.45f), s * 0.22f, color);
                Raylib.DrawCircleV(c + new Vector2(-s * 0.7f, s * 0.45f), s * 0.14f, color);
                Raylib.DrawRing(c + new Vector2(-s * 0.7f, s * 0.45f), s * 0.95f, s * 1.05f, -60f, -20f, 10, color);
                return true;
            default:
                return ArcadeSprites.TryPaint(name, c, s, color) || MotionSprites.TryPaint(name, c, s, color) || GarageSprites.TryPaint(name, c, s, color);
        }
    }

    private static void Arrow(Vector2 c, Vector2 d, float s, Color color)
    {
        var side = new Vector2(-d.Y, d.X);
        var tip = c + d * s * 0.85f;
        var baseMid = c + d * s * 0.05f;
        Raylib.DrawLineEx(c - d * s * 0.8f, baseMid, s * 0.36f, color);
        DrawTriangleEitherWay(tip, baseMid + side * s * 0.6f, baseMid - side * s * 0.6f, color);
    }

    /// <summary>An arc with an arrow head at its end (clockwise on screen when <paramref name="clockwise"/>).</summary>
    private static void Curl(Vector2 c, float s, Color color, float from, float to, bool clockwise)
    {
        var r = s * 0.62f;
        Raylib.DrawRing(c, r - s * 0.13f, r + s * 0.13f, from, to, 24, color);
        var end = (clockwise ? to : from) * MathF.PI / 180f;
        var p = c + new Vector2(MathF.Cos(end), MathF.Sin(end)) * r;
        var tangent = new Vector2(-MathF.Sin(end), MathF.Cos(end)) * (clockwise ? 1f : -1f);
        var radial = new Vector2(MathF.Cos(end), MathF.Sin(end));
        DrawTriangleEitherWay(p + tangent * s * 0.4f, p + radial * s * 0.3f, p - radial * s * 0.3f, color);
    }

    // Raylib fills a triangle only when its corners run counter-clockwise; this takes either order.
    private static void DrawTriangleEitherWay(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross < 0f)
            Raylib.DrawTriangle(a, b, c, color);
        else
            Raylib.DrawTriangle(a, c, b, color);
    }
}
