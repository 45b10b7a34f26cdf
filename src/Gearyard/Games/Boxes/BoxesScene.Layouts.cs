using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public static partial class BoxesScene
{
    /// <summary>How deep a crate is across the scene.</summary>
    public const float CrateDepth = 1.2f;

    /// <summary>The layout templates, indexed by level number; entry 0 is not used.</summary>
    private static Template?[] Layouts()
    {
        var burst = ParticlePresets.Template("CrateBurst", e => ParticlePresets.Burst(e, Palette.Wood));
        var layouts = new Template?[BoxLevels.All.Count + 1];
        for (var n = 1; n <= BoxLevels.All.Count; n++)
        {
            var layout = BoxLevels.All[n - 1];
            layouts[n] = new Template("Level " + n.ToString(CultureInfo.InvariantCulture), () => Pile(layout, burst));
        }
        return layouts;
    }

    /// <summary>A level's pile: its crates and the loader on top, as children of one root.</summary>
    private static SceneObject Pile(BoxLayout layout, Template burst)
    {
        var root = new SceneObject("Layout");
        // A crate's splinters last a second; taps come no faster than about two a second.
        var bursts = new SceneObject("CrateBursts", root).AddComponent<EffectShots>();
        bursts.Effect = burst;
        bursts.Seconds = 1f;
        for (var i = 0; i < layout.Crates.Length; i++)
            Crate(root, layout.Crates[i], burst, WoodTones[i % WoodTones.Length]);
        var loader = new SceneObject("LoaderPlayer", root);
        loader.Transform.LocalPosition = new Vector3(0f, layout.LoaderY, layout.LoaderZ);
        // The loader faces the platform's middle, or the way its level sets.
        var towardMinusZ = layout.Facing == 0 ? layout.LoaderZ > PlatformZ : layout.Facing < 0;
        loader.Transform.LocalEulerAngles = new Vector3(0f, towardMinusZ ? 180f : 0f, 0f);
        LoaderCollider(loader);
        var body = loader.AddComponent<RigidBody>();
        body.Mass = 1f;
        loader.AddComponent<LoaderPlayer>().rbGO = body;
        // The loader stands on crates by its tyres, drawn out under the ends of its body.
        App.Yard.Loader(loader, Vector3.Zero, 0f, spread: LoaderSpread);
        // Lit a little from within, as the crates are: the side the camera sees is on the shady side
        // of the sun, so without it the loader shows dull olive high on the pile (where only that
        // side is seen) and bright yellow once down (where its sunlit top is).
        foreach (var part in loader.GetComponentsInChildren<MeshRenderer>())
            part.SharedMaterial.Emission = LoaderGlow;
        return root;
    }

    /// <summary>How much the loader's paint lights itself.</summary>
    private const float LoaderGlow = 0.45f;

    /// <summary>Light plank colours, taken in turn so that neighbouring crates differ.</summary>
    private static readonly Color[] WoodTones = [Color.FromHex("#F5B35E"), Color.FromHex("#D98A3F"), Color.FromHex("#FFD27A")];

    /// <summary>
    /// A crate: light planks with dark edges and a cross brace on the face the camera sees. The
    /// trim is drawn in the crate's own unit cube, straight along its edges, so its proportions
    /// hold for any crate size.
    /// </summary>
    private static void Crate(SceneObject root, CrateSpot spot, Template burst, Color tone)
    {
        var crate = World.Shape(root, "Crate", Mesh.Box, new Vector3(0f, spot.Y + spot.Height / 2f, spot.Z), new Vector3(CrateDepth, spot.Height, spot.Width), tone);
        // Lit a little from within: the face toward the camera is on the shady side of the sun.
        crate.SharedMaterial.Emission = 0.5f;
        crate.Owner.Tag = "BoxRemov";
        crate.Owner.AddComponent<BoxCollider>();
        crate.Owner.AddComponent<clearBox>().explosionShot = burst;
        var edge = Color.FromHex("#6B4423");
        // Trim 0.12 units wide (0.1 for the brace), thinner on thin boards so the planks still show,
        // standing just proud of the front face.
        float Share(float width, float side) => MathF.Min(width, side * 0.16f) / side;
        var (ey, ez, by, bz) = (Share(0.12f, spot.Height), Share(0.12f, spot.Width), Share(0.1f, spot.Height), Share(0.1f, spot.Width));
        const float x = -0.5f, t = 0.03f;
        foreach (var y in (ReadOnlySpan<float>)[-0.5f + ey / 2f, 0.5f - ey / 2f])
            Trim(crate, new Vector3(x, y, 0f), new Vector3(t, ey, 1f), edge);
        foreach (var z in (ReadOnlySpan<float>)[-0.5f + ez / 2f, 0.5f - ez / 2f])
            Trim(crate, new Vector3(x, 0f, z), new Vector3(t, 1f, ez), edge);
        Trim(crate, new Vector3(x, 0f, 0f), new Vector3(t * 0.8f, by, 1f), edge);
        Trim(crate, new Vector3(x, 0f, 0f), new Vector3(t * 0.8f, 1f, bz), edge);
        // The top's rim, seen from above as the camera looks down on the pile.
        foreach (var z in (ReadOnlySpan<float>)[-0.5f + ez / 2f, 0.5f - ez / 2f])
            Trim(crate, new Vector3(0f, 0.5f, z), new Vector3(1f, t / spot.Height, ez), edge);
    }

    private static void Trim(MeshRenderer crate, Vector3 at, Vector3 size, Color color)
    {
        var trim = World.Shape(crate.Owner, "Trim", Mesh.Box, at, size, color);
        trim.SharedMaterial.Emission = 0.15f;
        trim.CastShadow = false;
    }

    /// <summary>
    /// The first level's hints: what to tap and where the loader should go, in words and arrows, and
    /// an arrow (hidden at first) at each later crate of its winning taps, for when the loader waits
    /// on it.
    /// </summary>
    private static (SceneObject TapText, SceneObject MoveText, SceneObject TapArrow, SceneObject MoveArrow, SceneObject[] Later) Hints(SceneObject canvas)
    {
        var tapText = HintCard(canvas, "TapText", TapTextPlace.Place, "Tap a box to break it!");
        var moveText = HintCard(canvas, "MoveText", MoveTextPlace.Place, "Land the loader on the yellow pad!");
        var first = BoxLevels.All[0];
        var tapArrow = TapArrow("TapArrow", first, first.Order[0]);
        var later = new SceneObject[first.Order.Length - 1];
        for (var k = 1; k < first.Order.Length; k++)
        {
            later[k - 1] = TapArrow("NextTapArrow", first, first.Order[k]);
            later[k - 1].SetActive(false);
        }
        var moveArrow = Arrow("MoveArrow", new Vector3(-0.7f, PlatformTop + 0.15f, PlatformZ - 1.3f), Palette.MachineGreen, Vector3.Zero);
        // Built hidden: the controller shows them as the first level starts, and on any other level they
        // would show for its first frame only.
        foreach (var hint in (ReadOnlySpan<SceneObject>)[tapText, moveText, tapArrow, moveArrow])
            hint.SetActive(false);
        return (tapText, moveText, tapArrow, moveArrow, later);
    }

    /// <summary>An arrow that comes in at crate <paramref name="index"/> of <paramref name="layout"/> from its side away from the loader.</summary>
    private static SceneObject TapArrow(string name, BoxLayout layout, int index)
    {
        var target = layout.Crates[index];
        var fromRight = target.Z <= layout.LoaderZ;
        var side = fromRight ? -1f : 1f;
        var tip = new Vector3(-0.7f, RoadTop + target.Y + target.Height * 0.5f, target.Z + side * (target.Width * 0.5f + 0.05f));
        return Arrow(name, tip, Palette.MachineRed, new Vector3(fromRight ? -90f : 90f, 0f, 0f));
    }

    private static SceneObject HintCard(SceneObject canvas, string name, Place place, string words)
    {
        var card = Hud.Panel(canvas, name, place, Palette.Panel.WithAlpha(0.92f), 28f, blocksPointer: false);
        Hud.Label(card.Owner, "Words", Place.Fill(14f), words, 32f, Palette.Ink);
        return card.Owner;
    }

    /// <summary>A fat bobbing arrow whose tip is at <paramref name="tip"/>, pointing down turned by <paramref name="turnEuler"/>.</summary>
    private static SceneObject Arrow(string name, Vector3 tip, Color color, Vector3 turnEuler)
    {
        var root = new SceneObject(name);
        root.Transform.Position = tip;
        // The arrow is built pointing down (−y), then turned.
        var turn = new SceneObject("Turn", root);
        turn.Transform.LocalEulerAngles = turnEuler;
        World.Shape(turn, "Head", Mesh.Cone, new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f), color, new Vector3(180f, 0f, 0f));
        World.Shape(turn, "Shaft", Mesh.Cylinder, new Vector3(0f, 0.95f, 0f), new Vector3(0.26f, 0.8f, 0.26f), color);
        var bob = root.AddComponent<Bob>();
        bob.Height = 0.18f;
        bob.Speed = 4f;
        bob.Breath = 0.05f;
        return root;
    }
}
