using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The break card's picture, drawn with the panel kit: a red tractor asleep on the grass under the moon, its lamp shut, "z z Z" rising from its chimney.</summary>
public static class SleepingTractor
{
    /// <summary>The picture's frame, in reference pixels.</summary>
    public const float Width = 600f, Height = 300f;

    /// <summary>The night sky behind the tractor.</summary>
    public static readonly Color Night = new(0.16f, 0.2f, 0.42f);

    /// <summary>Draws the picture into <paramref name="frame"/> (a panel of <see cref="Width"/>×<see cref="Height"/>).</summary>
    public static void Draw(SceneObject frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        Shape(frame, "Ground", 0f, 0f, Width, 64f, Palette.GrassDark, 24f);
        Shape(frame, "Moon", 480f, 190f, 84f, 84f, Palette.Gold, 42f);
        Shape(frame, "MoonShadow", 506f, 206f, 74f, 74f, Night, 37f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(60f, 226f), (300f, 246f), (440f, 140f)])
            Ui.Image(frame.GetComponent<RectControl>()!, "Star", Place.At(Anchor.BottomLeft, x, y, 30f, 30f), Palette.Lamp, "star").RaycastTarget = false;

        var red = Palette.MachineRed;
        Shape(frame, "Cab", 150f, 92f, 110f, 158f, red, 16f);
        Shape(frame, "Window", 166f, 160f, 78f, 74f, new Color(0.32f, 0.42f, 0.66f), 12f);
        Shape(frame, "Roof", 140f, 244f, 130f, 18f, Palette.Ink, 9f);
        Shape(frame, "Hood", 190f, 92f, 212f, 70f, red, 18f);
        Shape(frame, "Chimney", 350f, 160f, 14f, 50f, Palette.Steel, 6f);
        // A shut lamp: the lid's line where the light would be.
        Shape(frame, "Lamp", 374f, 116f, 26f, 10f, Palette.Ink, 5f);
        Wheel(frame, "RearWheel", 140f, 36f, 130f);
        Wheel(frame, "FrontWheel", 328f, 36f, 82f);

        Hud.Label(frame, "Z1", Place.At(Anchor.BottomLeft, 372f, 196f, 40f, 44f), "z", 36f, Color.White);
        Hud.Label(frame, "Z2", Place.At(Anchor.BottomLeft, 410f, 214f, 48f, 52f), "z", 46f, Color.White);
        Hud.Label(frame, "Z3", Place.At(Anchor.BottomLeft, 452f, 228f, 58f, 64f), "Z", 58f, Color.White);
    }

    private static void Wheel(SceneObject frame, string name, float x, float y, float size)
    {
        Shape(frame, name, x, y, size, size, Palette.Tyre, size / 2f);
        var hub = size * 0.42f;
        Shape(frame, name + "Hub", x + (size - hub) / 2f, y + (size - hub) / 2f, hub, hub, Palette.MachineYellow, hub / 2f);
    }

    private static void Shape(SceneObject frame, string name, float x, float y, float w, float h, Color color, float corner) =>
        Hud.Panel(frame, name, Place.At(Anchor.BottomLeft, x, y, w, h), color, corner, blocksPointer: false);
}
