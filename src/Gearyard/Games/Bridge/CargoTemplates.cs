/*
 * Turns each level's cargo list into a template that builds the load as loose physics bodies under
 * one root. Loads prepares the templates, Build fills a root, and Piece shapes one item. The level
 * controller spawns the template at its cargo point, so positions here are relative to the bed.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>The cargo loads: crates, barrels, logs and hay bales, each a loose body on the load bed with the <see cref="Gruz"/> marker.</summary>
public static class CargoTemplates
{
    /// <summary>One load per level, entry 0 unused.</summary>
    public static Template[] Loads(IReadOnlyList<BridgeLevel> levels)
    {
        var t = new Template[levels.Count + 1];
        t[0] = new Template("Load0", () => new SceneObject("Load0"));
        for (var i = 1; i <= levels.Count; i++)
        {
            // Locals declared inside the loop give each template its own load and name; capturing
            // i instead would share its final value.
            var load = levels[i - 1].Load;
            var name = "Load" + i;
            t[i] = new Template(name, () => Build(name, load));
        }
        return t;
    }

    private static SceneObject Build(string name, Cargo[] load)
    {
        var root = new SceneObject(name);
        for (var i = 0; i < load.Length; i++)
            Piece(root, load[i]);
        return root;
    }

    private static void Piece(SceneObject root, Cargo c)
    {
        var (mesh, size, color, euler, mass) = c.Kind switch
        {
            Load.Crate => (Mesh.RoundedBox, new Vector3(0.8f), Palette.Wood, Vector3.Zero, 40f),
            Load.Barrel => (Mesh.Cylinder, new Vector3(0.7f, 0.85f, 0.7f), Palette.MachineRed, Vector3.Zero, 50f),
            Load.Log => (Mesh.Cylinder, new Vector3(0.5f, 1.9f, 0.5f), Palette.Wood.Scaled(0.75f), new Vector3(0f, 0f, 90f), 45f),
            _ => (Mesh.Cylinder, new Vector3(0.9f, 0.9f, 0.9f), Palette.Sand, new Vector3(0f, 0f, 90f), 35f),
        };
        // A lying cylinder rests on its side, so half its diameter sets the height: a log is
        // centred at 0.25, not 0.95, and an upright barrel at 0.425.
        var lying = euler != Vector3.Zero;
        var o = World.Shape(root, c.Kind.ToString(), mesh, new Vector3(c.X, (lying ? size.X : size.Y) / 2f, c.Z), size, color, euler);
        if (c.Kind == Load.Crate)
            o.SharedMaterial.Texture = TextureKind.Wood;
        if (mesh == Mesh.RoundedBox)
            o.Owner.AddComponent<BoxCollider>();
        else
        {
            var round = o.Owner.AddComponent<CylinderCollider>();
            (round.Radius, round.Height) = (0.5f, 1f);
        }
        var body = o.Owner.AddComponent<RigidBody>();
        body.Mass = mass;
        // KuzovControlGruz ignores whatever lacks this marker, so an unmarked piece could fall off
        // without counting as lost.
        o.Owner.AddComponent<Gruz>();
    }
}
