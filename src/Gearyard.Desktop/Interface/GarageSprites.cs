using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Pictures for children who do not read yet: "garage" (a shed with a truck in its open door),
/// "games" (a board of four game tiles), "machines" (a little digger), and "turnLeft", "turnRight"
/// (a finger's sweep round, with its arrow head: turn the view this way).
/// </summary>
internal static class GarageSprites
{
    public static bool TryPaint(string name, Vector2 c, float s, Color color)
    {
        var dark = new Color(0, 0, 0, (int)(color.A * 0.4f));
        switch (name)
        {
            case "garage":
                Raylib.DrawTriangle(c + new Vector2(0f, -s * 0.95f), c + new Vector2(-s * 0.95f, -s * 0.3f), c + new Vector2(s * 0.95f, -s * 0.3f), color);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.8f, c.Y - s * 0.32f, s * 1.6f, s * 1.12f), color);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.55f, c.Y - s * 0.05f, s * 1.1f, s * 0.85f), dark);
                // The truck in the door: body, cab and two wheels.
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.45f, c.Y + s * 0.28f, s * 0.6f, s * 0.28f), color);
                Raylib.DrawRectangleRec(new Rectangle(c.X + s * 0.15f, c.Y + s * 0.14f, s * 0.28f, s * 0.42f), color);
                Raylib.DrawCircleV(c + new Vector2(-s * 0.28f, s * 0.62f), s * 0.13f, color);
                Raylib.DrawCircleV(c + new Vector2(s * 0.26f, s * 0.62f), s * 0.13f, color);
                return true;
            case "games":
                for (var i = 0; i < 4; i++)
                {
                    var at = c + new Vector2(i % 2 == 0 ? -s * 0.85f : s * 0.08f, i < 2 ? -s * 0.85f : s * 0.08f);
                    Raylib.DrawRectangleRounded(new Rectangle(at.X, at.Y, s * 0.77f, s * 0.77f), 0.35f, 6, color);
                }
                // A ball on one tile and a flag on another, so that they read as games.
                Raylib.DrawCircleV(c + new Vector2(-s * 0.46f, -s * 0.46f), s * 0.2f, dark);
                Raylib.DrawTriangle(c + new Vector2(s * 0.35f, s * 0.3f), c + new Vector2(s * 0.35f, s * 0.6f), c + new Vector2(s * 0.7f, s * 0.45f), dark);
                return true;
            case "machines":
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.9f, c.Y + s * 0.45f, s * 1.2f, s * 0.38f), 1f, 8, color);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.8f, c.Y - s * 0.05f, s * 1f, s * 0.45f), color);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.75f, c.Y - s * 0.5f, s * 0.45f, s * 0.45f), color);
                Raylib.DrawLineEx(c + new Vector2(s * 0.1f, s * 0.05f), c + new Vector2(s * 0.55f, -s * 0.7f), s * 0.18f, color);
                Raylib.DrawLineEx(c + new Vector2(s * 0.55f, -s * 0.7f), c + new Vector2(s * 0.85f, s * 0.25f), s * 0.15f, color);
                Raylib.DrawCircleSector(c + new Vector2(s * 0.8f, s * 0.35f), s * 0.25f, 0f, 180f, 10, color);
                return true;
            case "turnLeft":
            case "turnRight":
                var right = name == "turnRight";
                Raylib.DrawRing(c + new Vector2(0f, s * 0.9f), s * 1.05f, s * 1.35f, 215f, 325f, 20, color);
                var tip = c + new Vector2(right ? s * 1.15f : -s * 1.15f, s * 0.05f);
                var back = right ? -1f : 1f;
                Raylib.DrawTriangle(tip + new Vector2(back * s * 0.7f, -s * 0.55f), tip + new Vector2(back * s * 0.15f, s * 0.55f), tip + new Vector2(s * 0.35f * -back, -s * 0.1f) * 1f, color);
                Raylib.DrawTriangle(tip + new Vector2(back * s * 0.15f, s * 0.55f), tip + new Vector2(back * s * 0.7f, -s * 0.55f), tip + new Vector2(s * 0.35f * -back, -s * 0.1f), color);
                return true;
            default:
                return false;
        }
    }
}
