using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public static partial class RaceTemplates
{
    private static readonly Color KerbRed = Palette.MachineRed;
    private static readonly Color KerbWhite = Palette.InkLight;

    /// <summary>The road, red and white kerbs at its edges, and a striped border wall on both sides.</summary>
    private static void Surface(SceneObject root, TrackShape shape)
    {
        var n = shape.Points.Length;
        var half = RaceTracks.RoadWidth / 2f;
        var stripes = 0;
        var cuts = StripeCuts(shape);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Piece(root, "Road", shape.Points[i], shape.Points[j], RaceTracks.RoadWidth, 0.04f, 0.02f, Palette.Asphalt, 1.8f);
            var pieces = cuts[i];
            for (var k = 0; k < pieces; k++)
            {
                var (t0, t1) = ((float)k / pieces, (float)(k + 1) / pieces);
                var stripe = (stripes++ & 1) == 0;
                Side(root, shape, i, j, t0, t1, half, stripe, kerb: true);
                Side(root, shape, i, j, t0, t1, -half, !stripe, kerb: true);
                Side(root, shape, i, j, t0, t1, RaceTracks.WallOffset, stripe, kerb: false);
                Side(root, shape, i, j, t0, t1, -RaceTracks.WallOffset, !stripe, kerb: false);
            }
        }
    }

    /// <summary>
    /// How many stripes each leg of the centre line is cut into: kerbs and walls are cut into short
    /// stripes, on the straights too, so that speed shows; and the lap has an even number of them, so
    /// that red and white still take turns where the lap closes.
    /// </summary>
    private static int[] StripeCuts(TrackShape shape)
    {
        var p = shape.Points;
        var cuts = new int[p.Length];
        var (total, longest) = (0, 0);
        for (var i = 0; i < p.Length; i++)
        {
            cuts[i] = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(p[i], p[(i + 1) % p.Length]) / StripeLength));
            total += cuts[i];
            if (Vector3.Distance(p[i], p[(i + 1) % p.Length]) / cuts[i] > Vector3.Distance(p[longest], p[(longest + 1) % p.Length]) / cuts[longest])
                longest = i;
        }
        if ((total & 1) == 1)
            cuts[longest]++;
        return cuts;
    }

    // The length of one red or white stripe of the kerbs and walls on a straight.
    private const float StripeLength = 6f;

    private static void Side(SceneObject root, TrackShape shape, int i, int j, float t0, float t1, float offset, bool red, bool kerb)
    {
        var a = Vector3.Lerp(shape.Offset(i, offset), shape.Offset(j, offset), t0);
        var b = Vector3.Lerp(shape.Offset(i, offset), shape.Offset(j, offset), t1);
        // Neighbouring pieces overlap so that they meet in the bends. A red piece is a little bigger
        // than a white one, so that where they overlap the red one's faces lie outside the white
        // one's and no two faces share a plane (shared planes flicker in stripes: a comb at each joint).
        var grow = red ? 1f : 0f;
        if (kerb)
            Piece(root, "Kerb", a, b, 0.9f + 0.03f * grow, 0.08f + 0.02f * grow, 0.04f + 0.01f * grow, red ? KerbRed : KerbWhite, 0.2f);
        else
            Wall(root, a, b, red, grow);
    }

    /// <summary>A flat box from <paramref name="a"/> to <paramref name="b"/>, a little longer so pieces meet in the bends.</summary>
    private static MeshRenderer Piece(SceneObject root, string name, Vector3 a, Vector3 b, float width, float thick, float y, Color color, float overlap)
    {
        var d = b - a;
        var length = d.Length();
        var r = World.Shape(root, name, Mesh.Box, (a + b) / 2f + new Vector3(0f, y, 0f), new Vector3(width, thick, length + overlap), color);
        r.Transform.LocalRotation = Rotations.LookRotation(d);
        r.CastShadow = false;
        return r;
    }

    /// <summary>One border wall piece, tagged "Bortik": touching it ends the race.</summary>
    private static void Wall(SceneObject root, Vector3 a, Vector3 b, bool red, float grow)
    {
        var r = Piece(root, "Bortik", a, b, 0.6f + 0.04f * grow, 1f + 0.04f * grow, 0.5f + 0.02f * grow, red ? KerbRed : KerbWhite, 0.3f);
        r.CastShadow = true;
        r.Owner.Tag = CarPlayerContact.WallTag;
        r.Owner.AddComponent<BoxCollider>();
    }

    /// <summary>
    /// The podium on the grass beyond the start straight: gold in the middle, silver to one side,
    /// bronze to the other, with a big cup on top. The finish view looks from behind it at the gate,
    /// and the win card fills the middle of the screen, so the podium stands off to the side where
    /// the view shows it beside the card.
    /// </summary>
    private static void Podium(SceneObject root, TrackShape shape)
    {
        var podium = new SceneObject("Podium", root);
        podium.Transform.LocalPosition = shape.Points[0] + PodiumFromGate;
        podium.Transform.LocalScale = new Vector3(PodiumScale);
        World.Shape(podium, "First", Mesh.Box, new Vector3(0f, 1.2f, 0f), new Vector3(2f, 2.4f, 3f), Palette.Gold);
        World.Shape(podium, "Second", Mesh.Box, new Vector3(-2f, 0.8f, 0f), new Vector3(2f, 1.6f, 3f), Palette.Steel);
        World.Shape(podium, "Third", Mesh.Box, new Vector3(2f, 0.5f, 0f), new Vector3(2f, 1f, 3f), Palette.MachineOrange);
        World.Shape(podium, "CupBowl", Mesh.Sphere, new Vector3(0f, 3.6f, 0f), new Vector3(1.4f, 1.2f, 1.4f), Palette.Gold);
        World.Shape(podium, "CupStem", Mesh.Cylinder, new Vector3(0f, 2.8f, 0f), new Vector3(0.3f, 0.6f, 0.3f), Palette.Gold);
        World.Shape(podium, "CupFoot", Mesh.Cylinder, new Vector3(0f, 2.5f, 0f), new Vector3(1f, 0.15f, 1f), Palette.Gold);
    }

    // Seen from the finish view (35 m behind the gate, 8 m up, looking back at it), this puts the
    // narrow podium in the strip left of the win card, in a wide window as in a 4:3 one.
    /// <summary>The height of the gantry's beam over the road, well above the follow camera's.</summary>
    public const float BeamHeight = 10f;

    private static readonly Vector3 PodiumFromGate = new(16.75f, 0f, 11f);
    private const float PodiumScale = 0.6f;

    /// <summary>
    /// The start and finish gantry over the road at the start point, with its trigger and the object
    /// "Gate". Its beam is high enough for the follow camera to pass under it, never through it.
    /// </summary>
    private static void Gate(SceneObject root, TrackShape shape)
    {
        var gate = Across(root, "Gate", shape.Points[0], Forward(shape, 0), 1f);
        gate.AddComponent<GateRoadGame6>();
        var span = RaceTracks.WallOffset + 0.6f;
        foreach (var side in (ReadOnlySpan<float>)[-span, span])
            World.Shape(gate, "Post", Mesh.Box, new Vector3(side, BeamHeight / 2f - 1.5f, 0f), new Vector3(0.7f, BeamHeight, 0.7f), Palette.Steel);
        World.Shape(gate, "Beam", Mesh.Box, new Vector3(0f, BeamHeight - 1.5f, 0f), new Vector3(span * 2f + 0.7f, 1.2f, 0.6f), Palette.MachineBlue);
        // A chequered band on the beam and on the road: the finish line.
        for (var k = -8; k < 8; k++)
        {
            var dark = (k & 1) == 0;
            World.Shape(gate, "Check", Mesh.Box, new Vector3(k * 0.8f + 0.4f, BeamHeight - 1.5f, -0.31f), new Vector3(0.8f, 0.6f, 0.02f), dark ? Palette.Ink : KerbWhite);
            World.Shape(gate, "Line", Mesh.Box, new Vector3(k * 0.8f + 0.4f, -1.45f, dark ? 0.4f : -0.4f), new Vector3(0.8f, 0.02f, 0.8f), Palette.Ink);
        }
    }
}
