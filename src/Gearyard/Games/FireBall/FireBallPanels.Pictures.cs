using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

// The lose card's pictures, drawn from plain rounded panels in the card's frame (560 by 150), seen from the side.
public static partial class FireBallPanels
{
    private static readonly Color Flame = Color.FromHex("#FF6A1A");

    private static void Shape(SceneObject parent, string name, float x, float y, float width, float height, Color color, float corner = 12f) =>
        Hud.Panel(parent, name, Place.At(Anchor.Bottom, x, y, width, height), color, corner, blocksPointer: false);

    private static void Course(SceneObject p) => Shape(p, "Course", 0f, 0f, LevelPanels.PictureWidth, 44f, Palette.Sand, 18f);

    private static void Ball(SceneObject p, float x, float y)
    {
        Shape(p, "Ball", x, y, 70f, 70f, Palette.MachineOrange, 35f);
        Shape(p, "Glow", x - 8f, y + 30f, 30f, 22f, Palette.MachineYellow, 11f);
    }

    private static void Bump(SceneObject p, float x, float y) =>
        Hud.Panel(p, "Bump", Place.At(Anchor.Bottom, x, y, 56f, 56f), Palette.Gold, 0f, blocksPointer: false).Sprite = "star";

    /// <summary>The glowing ball dropping into a fire pit in the course.</summary>
    private static void BallInTheFire(SceneObject p)
    {
        Course(p);
        Shape(p, "Pit", 40f, 6f, 200f, 34f, Palette.MachineRed, 16f);
        Shape(p, "Flame", 10f, 30f, 46f, 56f, Palette.MachineOrange, 22f);
        Shape(p, "Flame2", 80f, 30f, 40f, 48f, Palette.MachineYellow, 20f);
        Ball(p, -120f, 50f);
    }

    /// <summary>A log lying across the course, and the ball knocked back from it with a bump.</summary>
    private static void LogBump(SceneObject p)
    {
        Course(p);
        Shape(p, "Log", 60f, 34f, 240f, 64f, Palette.Wood, 30f);
        Shape(p, "Bark", 60f, 52f, 200f, 8f, Color.FromHex("#8A5A2B"), 4f);
        Shape(p, "LogEnd", 160f, 36f, 60f, 60f, Palette.Sand, 30f);
        Shape(p, "Ring", 160f, 54f, 26f, 26f, Palette.Wood, 13f);
        Bump(p, -84f, 58f);
        Ball(p, -160f, 40f);
    }

    /// <summary>The block swinging under its frame, and the ball knocked back from it with a bump.</summary>
    private static void BlockBump(SceneObject p)
    {
        Course(p);
        Shape(p, "PostLeft", -60f, 30f, 12f, 116f, Palette.Steel, 6f);
        Shape(p, "PostRight", 200f, 30f, 12f, 116f, Palette.Steel, 6f);
        Shape(p, "Beam", 70f, 126f, 290f, 16f, Palette.MachineBlue, 8f);
        Shape(p, "Rope", 70f, 92f, 6f, 40f, Palette.Ink, 3f);
        Shape(p, "Block", 70f, 40f, 110f, 56f, Palette.MachineRed, 12f);
        Shape(p, "Stripe", 70f, 60f, 110f, 14f, Palette.MachineYellow, 4f);
        Bump(p, -4f, 54f);
        Ball(p, -120f, 40f);
    }

    /// <summary>The bridge over the lava, and the ball sunk in the lava beside it, flames round it.</summary>
    private static void OffTheBridge(SceneObject p)
    {
        Shape(p, "Lava", 0f, 0f, LevelPanels.PictureWidth, 48f, Flame, 18f);
        Shape(p, "Bank", 230f, 0f, 100f, 60f, Palette.Sand, 18f);
        Shape(p, "Deck", 80f, 56f, 300f, 18f, Palette.Wood, 6f);
        Shape(p, "Pier", 0f, 20f, 16f, 40f, Palette.Wood, 4f);
        Shape(p, "Pier2", 140f, 20f, 16f, 40f, Palette.Wood, 4f);
        Ball(p, -150f, 14f);
        // The lava in front of the ball, so it reads as sunk in it.
        Shape(p, "LavaFront", -150f, 0f, 110f, 34f, Flame, 14f);
        Shape(p, "Flame", -196f, 24f, 30f, 44f, Palette.MachineYellow, 15f);
        Shape(p, "Flame2", -104f, 24f, 30f, 50f, Palette.MachineYellow, 15f);
    }
}
