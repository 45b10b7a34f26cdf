using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The small pictures the painter draws by name: "gear", "close", "play", "back", "star", and the
/// workshop's cab pictures "engine" (the power sign), "horn", "lamp" (a headlamp and its beams),
/// "sun" and "menu" (three bars).
/// </summary>
internal static class Sprites
{
    public static bool TryPaint(string name, Rectangle r, Color color)
    {
        var c = InterfacePainter.Centre(r);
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
                Raylib.DrawCircleV(c, s * 0.72f, color);
                Raylib.DrawCircleV(c, s * 0.3f, new Color(0, 0, 0, (int)(color.A * 0.35f)));
                return true;
            case "close":
                Raylib.DrawLineEx(c + new Vector2(-s, -s) * 0.6f, c + new Vector2(s, s) * 0.6f, s * 0.28f, color);
                Raylib.DrawLineEx(c + new Vector2(-s, s) * 0.6f, c + new Vector2(s, -s) * 0.6f, s * 0.28f, color);
                return true;
            case "play":
                Raylib.DrawTriangle(c + new Vector2(-s * 0.5f, -s * 0.7f), c + new Vector2(-s * 0.5f, s * 0.7f), c + new Vector2(s * 0.75f, 0f), color);
                return true;
            case "back":
                Raylib.DrawTriangle(c + new Vector2(s * 0.5f, -s * 0.7f), c + new Vector2(-s * 0.75f, 0f), c + new Vector2(s * 0.5f, s * 0.7f), color);
                return true;
            case "star":
                Raylib.DrawPoly(c, 5, s * 0.45f, -90f, color);
                for (var i = 0; i < 5; i++)
                {
                    var a = (-90f + i * 72f) * MathF.PI / 180f;
                    var b = (-90f + i * 72f - 36f) * MathF.PI / 180f;
                    var e = (-90f + i * 72f + 36f) * MathF.PI / 180f;
                    var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * s;
                    var l = c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * s * 0.42f;
                    var rr = c + new Vector2(MathF.Cos(e), MathF.Sin(e)) * s * 0.42f;
                    Raylib.DrawTriangle(tip, l, rr, color);
                }
                return true;
            default:
                return CabSprites.TryPaint(name, c, s, color);
        }
    }
}
