using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public static partial class RaceScene
{
    /// <summary>
    /// The "let go" sign under the progress bar: a round road sign, red rim on white, with a thick
    /// bent arrow for the bend coming (up, then to the left or the right).
    /// </summary>
    private static void LetGoSign(SceneObject canvas, CarUserControl race)
    {
        var rim = Hud.Panel(canvas, "BendSign", Place.At(Anchor.Top, 0f, -104f, 170f, 170f), Palette.MachineRed, 85f, blocksPointer: false);
        var face = Hud.Panel(rim.Owner, "Face", Place.Centre(128f, 128f), Palette.InkLight, 64f, blocksPointer: false);
        var sign = canvas.AddComponent<BendSign>();
        (sign.Race, sign.Sign) = (race, rim.Owner);
        sign.LeftArrow = BentArrow(face.Owner, "Left", -1f);
        sign.RightArrow = BentArrow(face.Owner, "Right", 1f);
        rim.Owner.SetActive(false);
    }

    /// <summary>The disc at the screen's edge that shows where the computer car is while it is out of sight.</summary>
    private static void RivalDisc(SceneObject canvas, CarUserControl race)
    {
        var disc = Hud.Panel(canvas, "RivalMarker", Place.Centre(76f, 76f), Palette.InkLight, 38f, blocksPointer: false);
        var inner = Hud.Panel(disc.Owner, "Colour", Place.Centre(64f, 64f), Palette.RivalPurple, 32f, blocksPointer: false);
        // A little car seen from above: body and four wheels.
        Hud.Panel(inner.Owner, "Body", Place.Centre(24f, 40f), Palette.InkLight, 8f, blocksPointer: false);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-15f, 12f), (15f, 12f), (-15f, -12f), (15f, -12f)])
            Hud.Panel(inner.Owner, "Wheel", Place.Centre(8f, 12f, x, y), Palette.Tyre, 3f, blocksPointer: false);
        var marker = canvas.AddComponent<RivalMarker>();
        (marker.Race, marker.Marker) = (race, disc.GetComponent<RectControl>());
        disc.Owner.SetActive(false);
    }

    /// <summary>An arrow that goes up from the bottom of the sign and turns to <paramref name="side"/> (−1 left, 1 right).</summary>
    private static SceneObject BentArrow(SceneObject face, string name, float side)
    {
        var arrow = Hud.Node(face, name, Place.Fill());
        Hud.Panel(arrow, "Stem", Place.Centre(24f, 72f, -22f * side, -18f), Palette.Ink, 6f, blocksPointer: false);
        Hud.Panel(arrow, "Bar", Place.Centre(50f, 24f, -5f * side, 6f), Palette.Ink, 6f, blocksPointer: false);
        Hud.Panel(arrow, "Head", Place.Centre(70f, 70f, 28f * side, 6f), Palette.Ink, 0f, blocksPointer: false).Sprite = side > 0f ? "play" : "back";
        return arrow;
    }
}
