using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public static partial class LaneScene
{
    /// <summary>
    /// The lose card's pictures, one per kind of obstacle (in the order of <see cref="ObstacleKind"/>),
    /// seen from above: the road across the frame, the car from the left, a star where it met what it
    /// hit. By the time the card comes the obstacle has moved on, so the card shows it.
    /// </summary>
    private static SceneObject[] LossPictures(SceneObject frame)
    {
        var pictures = new SceneObject[3];
        pictures[(int)ObstacleKind.Slide] = Picture(frame, "HitSlide", SlidingBlock);
        pictures[(int)ObstacleKind.Spin] = Picture(frame, "HitSpin", p => Spinner(p, carried: false));
        pictures[(int)ObstacleKind.Carry] = Picture(frame, "HitCarry", p => Spinner(p, carried: true));
        return pictures;
    }

    private static SceneObject Picture(SceneObject frame, string name, Action<SceneObject> obstacle)
    {
        var picture = Hud.Node(frame, name, Place.Fill());
        Flat(picture, "Road", Place.Centre(LevelPanels.PictureWidth, 78f), Palette.Asphalt, 0f);
        Flat(picture, "Line", Place.Centre(LevelPanels.PictureWidth - 40f, 6f), Palette.RoadLine, 3f);
        obstacle(picture);
        // The car from above, nose to the right: its wheels, body, cab and roof.
        var car = Hud.Node(picture, "Car", Place.Centre(124f, 74f, -120f, 0f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-36f, 30f), (36f, 30f), (-36f, -30f), (36f, -30f)])
            Flat(car, "Wheel", Place.Centre(30f, 16f, x, y), Palette.Tyre, 6f);
        Flat(car, "Body", Place.Centre(124f, 60f), Palette.MachineBlue, 16f);
        Flat(car, "Cab", Place.Centre(52f, 48f, -8f, 0f), Palette.Glass, 10f);
        Flat(picture, "Bump", Place.Centre(64f, 64f, -46f, 10f), Palette.Gold, 0f).Sprite = "star";
        return picture;
    }

    /// <summary>A block across the lane, and paler copies of it on either side: it slides over the road.</summary>
    private static void SlidingBlock(SceneObject picture)
    {
        foreach (var (y, alpha) in (ReadOnlySpan<(float, float)>)[(-52f, 0.3f), (52f, 0.3f), (-26f, 0.55f), (26f, 0.55f)])
            Flat(picture, "Trail", Place.Centre(42f, 34f, 6f, y), Palette.MachineOrange.WithAlpha(alpha), 8f);
        Flat(picture, "Block", Place.Centre(46f, 76f, 6f, 0f), Palette.MachineRed, 10f);
    }

    /// <summary>A yellow bar across the lane on a post at the road's edge, a ring of arrow round it: it spins; a carried one also rides a track along the road.</summary>
    private static void Spinner(SceneObject picture, bool carried)
    {
        if (carried)
        {
            Flat(picture, "Track", Place.Centre(230f, 12f, 70f, 36f), Palette.Ink, 6f);
            Flat(picture, "Forth", Place.Centre(44f, 44f, 208f, 36f), Palette.InkLight, 0f).Sprite = "next";
            Flat(picture, "Back", Place.Centre(44f, 44f, -68f, 50f), Palette.InkLight, 0f).Sprite = "back";
        }
        Flat(picture, "Turning", Place.Centre(80f, 80f, 8f, 36f), Palette.InkLight, 0f).Sprite = "retry";
        Flat(picture, "Bar", Place.Centre(26f, 112f, 8f, -10f), Palette.MachineYellow, 8f);
        Flat(picture, "Post", Place.Centre(30f, 30f, 8f, 36f), Palette.Steel, 15f);
        Flat(picture, "Cap", Place.Centre(16f, 16f, 8f, 36f), Palette.MachineRed, 8f);
    }

    private static Image Flat(SceneObject parent, string name, Place place, Color color, float corner) =>
        Hud.Panel(parent, name, place, color, corner, blocksPointer: false);
}
