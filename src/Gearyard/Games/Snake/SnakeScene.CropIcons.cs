using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

public static partial class SnakeScene
{
    // One blob of an icon: colour, centre (x from the icon's middle, y from its bottom), size and corner radius, reference pixels.
    private readonly record struct Blob(string Color, float X, float Y, float W, float H, float R);

    private const string Green = "#3FA535", Light = "#8BD64E";

    // The twelve crops as the counter shows them, in kind order, drawn from rounded blobs in a 76 × 90 box.
    private static readonly Blob[][] IconBlobs =
    [
        [new("#FF8A1F", 0, 35, 34, 62, 17), new(Green, -12, 76, 12, 30, 6), new(Green, 0, 76, 12, 30, 6), new(Green, 12, 76, 12, 30, 6)],
        [new("#A3154A", 0, 32, 58, 58, 29), new("#5E9E3A", -9, 74, 12, 28, 6), new("#5E9E3A", 9, 74, 12, 28, 6)],
        [new("#F2D28B", 0, 30, 56, 52, 26), new("#E0B865", 0, 58, 16, 16, 8), new(Light, -6, 76, 8, 28, 4), new(Light, 6, 76, 8, 28, 4)],
        [new(Green, 0, 38, 70, 60, 30), new("#E63B2E", -16, 34, 16, 16, 8), new("#E63B2E", 14, 46, 16, 16, 8), new("#E63B2E", 2, 22, 16, 16, 8)],
        [new(Green, 0, 38, 70, 60, 30), new("#3B5BDB", -16, 34, 16, 16, 8), new("#3B5BDB", 14, 46, 16, 16, 8), new("#3B5BDB", 2, 22, 16, 16, 8)],
        [new("#4E9E3A", 0, 36, 72, 64, 32), new("#B8E07A", 0, 40, 42, 42, 21)],
        [new("#FF7A00", 0, 32, 72, 54, 27), new("#E06400", 0, 32, 14, 50, 7), new("#5C7A1F", 0, 66, 10, 18, 5)],
        [new("#2E8B2E", 0, 38, 72, 54, 27), new("#9AD66B", -14, 38, 8, 48, 4), new("#9AD66B", 14, 38, 8, 48, 4)],
        [new("#F03C2E", 0, 32, 60, 58, 29), new(Green, 0, 62, 30, 10, 5), new(Green, 0, 68, 8, 14, 4)],
        [new("#FFD23F", 0, 46, 30, 64, 15), new(Light, -14, 30, 14, 46, 7), new(Light, 14, 30, 14, 46, 7)],
        [new("#FFC21A", 0, 46, 72, 72, 36), new("#7A4A1E", 0, 46, 32, 32, 16)],
        [new("#D9A634", -16, 40, 10, 70, 5), new("#D9A634", 0, 44, 10, 78, 5), new("#D9A634", 16, 40, 10, 70, 5), new("#E8C35A", 0, 76, 18, 26, 9)],
    ];

    /// <summary>The counter's twelve crop pictures, one shown at a time, and the behaviour that picks it.</summary>
    private static CropCounterIcon CropIcons(SceneObject counter)
    {
        var icon = counter.AddComponent<CropCounterIcon>();
        for (var kind = 0; kind < CropKinds.Count; kind++)
        {
            var node = Hud.Node(counter, CropKinds.Tags[kind] + "Icon", Place.At(Anchor.Left, 16f, 0f, 76f, 90f));
            foreach (var b in IconBlobs[kind])
                Hud.Panel(node, "Blob", Place.At(Anchor.Bottom, b.X, b.Y - b.H / 2f, b.W, b.H), Color.FromHex(b.Color), b.R, blocksPointer: false);
            var group = node.AddComponent<CanvasGroup>();
            (group.Alpha, group.BlocksPointer) = (0f, false);
            icon.Icons[kind] = group;
        }
        return icon;
    }
}
