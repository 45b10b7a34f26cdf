/*
 * Builds the roadside scenery and the finish-line yard out of primitive shapes and ready-made yard
 * props. Fon and FinishFon only pair names with builder methods; a builder creates a fresh object
 * tree when it is called. The four roadside builders start from Piece, which hands back a root and
 * two side objects, and then fill those sides in side-local coordinates through Trees, Barn, Crane
 * and Cone. FinishYard makes its own root centred on the origin and has no sides. RoadBuilder
 * spaces the roadside pieces by FonLength, so that constant and the ground laid in Piece must
 * agree.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public static partial class LaneTemplates
{
    /// <summary>Length of a scenery piece at z-scale 1.</summary>
    public const float FonLength = 54f;

    private static readonly Color Trunk = Color.FromHex("#8A5A33");
    private static readonly Color Leaves = Color.FromHex("#3E9E3A");
    /// <summary>
    /// Shared by the crop rows and the hay, so a change recolours both.
    /// </summary>
    private static readonly Color Wheat = Color.FromHex("#F2C84B");

    /// <summary>The pieces of scenery beside the road: fields, an orchard, a building site, a farmyard.</summary>
    public static Template[] Fon() =>
    [
        new("FonField", Field),
        new("FonOrchard", Orchard),
        new("FonSite", Site),
        new("FonFarm", Farm),
    ];

    /// <summary>[0] the background at the finish: a barn with flags and a digger, facing the road.</summary>
    public static Template[] FinishFon() => [new("FinishFon", FinishYard)];

    private static SceneObject Field()
    {
        var root = Piece("FonField", out var left, out var right);
        foreach (var side in new[] { left, right })
        {
            // Five rows 2.2 apart and 1.2 wide, centred on x = 4 to 12.8. The last ends at 13.4,
            // which leaves room for the tractor at 15.5.
            for (var r = 0; r < 5; r++)
            {
                var colour = r % 2 == 0 ? Wheat : Palette.MachineGreen;
                World.Shape(side, "Crops", Mesh.RoundedBox, new Vector3(4f + r * 2.2f, 0.25f, FonLength / 2f), new Vector3(1.2f, 0.5f, FonLength - 6f), colour).CastShadow = false;
            }
        }
        Yard.Tractor(left, new Vector3(15.5f, 0f, 20f), 0f).Owner.AddComponent<Bob>().Height = 0.05f;
        // Side z runs opposite ways on the two sides: this tractor is at z = 38 of the piece, the
        // left one at 54 - 20 = 34. The 180 degree heading here matches the half turn the left
        // side already has, so both tractors point the same way.
        Yard.Tractor(right, new Vector3(15.5f, 0f, 38f), 180f, Palette.MachineBlue).Owner.AddComponent<Bob>().Height = 0.05f;
        Trees(right, 20f, 10f, 3);
        return root;
    }

    private static SceneObject Orchard()
    {
        var root = Piece("FonOrchard", out var left, out var right);
        foreach (var side in new[] { left, right })
        {
            // Two staggered rows: six trees at z = 4 to 44, and behind them four wider-spaced ones
            // at z = 4 to 40.
            Trees(side, 5f, 8f, 6);
            Trees(side, 10f, 12f, 4);
            World.Shape(side, "Fence", Mesh.Box, new Vector3(2.2f, 0.6f, FonLength / 2f), new Vector3(0.12f, 0.12f, FonLength), Palette.Wood);
        }
        return root;
    }

    private static SceneObject Site()
    {
        var root = Piece("FonSite", out var left, out var right);
        foreach (var side in new[] { left, right })
        {
            // Spans y = 0 to 0.04, just above the grass, whose top is at 0; at equal height the
            // two surfaces would coincide.
            var sand = World.Shape(side, "Sand", Mesh.Box, new Vector3(10f, 0.02f, FonLength / 2f), new Vector3(14f, 0.04f, FonLength - 4f), Palette.Sand);
            sand.CastShadow = false;
            // Gives nine cones a side, at z = 4, 10 and so on to 52.
            for (var z = 4f; z < FonLength; z += 6f)
                Cone(side, new Vector3(2.6f, 0f, z));
        }
        Yard.Digger(left, new Vector3(9f, 0f, 18f), 60f).Owner.AddComponent<Bob>().Height = 0.08f;
        Yard.Crate(left, new Vector3(6f, 0f, 36f), 1.4f);
        Yard.Crate(left, new Vector3(7.8f, 0f, 37f), 1f);
        Yard.Digger(right, new Vector3(10f, 0f, 40f), -120f, Palette.MachineOrange);
        Crane(right, new Vector3(12f, 0f, 14f));
        return root;
    }

    private static SceneObject Farm()
    {
        var root = Piece("FonFarm", out var left, out var right);
        Barn(left, new Vector3(11f, 0f, 24f));
        World.Shape(left, "Silo", Mesh.Cylinder, new Vector3(11f, 3f, 34f), new Vector3(3f, 6f, 3f), Palette.Steel);
        // Centred on the silo's top edge and as wide as the silo, so only the upper half shows, as
        // a dome.
        World.Shape(left, "SiloTop", Mesh.Sphere, new Vector3(11f, 6f, 34f), new Vector3(3f), Palette.MachineRed);
        var pond = World.Shape(right, "Pond", Mesh.Cylinder, new Vector3(12f, 0.02f, 20f), new Vector3(12f, 0.04f, 9f), Palette.Water);
        pond.CastShadow = false;
        for (var i = 0; i < 4; i++)
            World.Shape(right, "Hay", Mesh.Cylinder, new Vector3(5f + i * 1.8f, 0.6f, 40f), new Vector3(1.2f, 1.2f, 1.2f), Wheat, new Vector3(0f, 0f, 90f));
        Trees(left, 5f, 9f, 2);
        return root;
    }

    private static SceneObject FinishYard()
    {
        // The front of the yard is +z, where the barn door and the flags are; RoadBuilder turns
        // that side toward the road when it places the yard.
        var root = new SceneObject("FinishFon");
        // Set down below the road and turned to face it; the yard stands on a raised plate.
        var plate = World.Shape(root, "Plate", Mesh.Box, new Vector3(0f, 0.4f, 0f), new Vector3(18f, 0.8f, 10f), Palette.Grass);
        plate.CastShadow = false;
        plate.Owner.AddComponent<Platform>();
        var top = new SceneObject("Yard", root);
        // The plate's top is at 0.4 + 0.4 = 0.8, so the yard's ground level sits 0.03 above it.
        // Changing the plate's height means changing this too.
        top.Transform.LocalPosition = new Vector3(0f, 0.83f, -1f);
        Barn(top, new Vector3(0f, 0f, -2f));
        for (var i = -2; i <= 2; i++)
        {
            World.Shape(top, "Pole", Mesh.Cylinder, new Vector3(i * 2.6f, 2.5f, 2.2f), new Vector3(0.15f, 5f, 0.15f), Palette.Steel);
            // The half-unit shift hangs the flag from its pole instead of centring it there.
            // Adding 2 turns i = -2 to 2 into colour index 0 to 4, so PaintColors needs at least
            // five entries.
            World.Shape(top, "Flag", Mesh.Box, new Vector3(i * 2.6f + 0.5f, 4.6f, 2.2f), new Vector3(1f, 0.7f, 0.05f), Palette.PaintColors[(i + 2) % 5]);
        }
        Yard.Digger(top, new Vector3(-7.5f, 0f, 1.5f), 30f).Owner.AddComponent<Bob>().Height = 0.1f;
        return root;
    }

    /// <summary>A scenery piece: grass on both sides of the road; the sides' +x points away from the road.</summary>
    private static SceneObject Piece(string name, out SceneObject left, out SceneObject right)
    {
        var root = new SceneObject(name);
        root.AddComponent<Platform>();
        right = new SceneObject("Right", root);
        left = new SceneObject("Left", root);
        // The left side is the right side turned round, so "away from the road" is +x on both.
        left.Transform.LocalPosition = new Vector3(0f, 0f, FonLength);
        // The half turn alone would send the side back to z = -54 to 0; the shift by FonLength
        // brings it level with the right side. A left-side point (x, y, z) therefore lies at (-x,
        // y, 54 - z) in the piece.
        left.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        foreach (var side in new[] { left, right })
        {
            // Covers x = 4 to 40 and the full z = 0 to FonLength, so neighbouring pieces meet
            // without a gap and the strip between the sides stays free for the road. Its top is at
            // y = 0, the ground level for everything placed on a side.
            var g = World.Shape(side, "Grass", Mesh.Box, new Vector3(22f, -0.05f, FonLength / 2f), new Vector3(36f, 0.1f, FonLength), Palette.Grass);
            g.SharedMaterial.Texture = TextureKind.Stripes;
            g.SharedMaterial.TextureColor = Palette.GrassDark;
            g.SharedMaterial.Tiling = 3f;
            g.CastShadow = false;
        }
        return root;
    }

    private static void Trees(SceneObject side, float x, float spacing, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Every second tree steps 1.5 outward to break up the line: x = 5 with spacing 8 gives
            // (5, 4), (6.5, 12), (5, 20) in x and z. The caller must keep 4 + (count - 1) *
            // spacing within FonLength.
            var at = new Vector3(x + (i % 2) * 1.5f, 0f, 4f + i * spacing);
            World.Shape(side, "Trunk", Mesh.Cylinder, at + new Vector3(0f, 0.8f, 0f), new Vector3(0.35f, 1.6f, 0.35f), Trunk);
            World.Shape(side, "Crown", Mesh.Sphere, at + new Vector3(0f, 2.3f, 0f), new Vector3(2.2f), Leaves);
        }
    }

    private static void Barn(SceneObject parent, Vector3 at)
    {
        World.Shape(parent, "Barn", Mesh.Box, at + new Vector3(0f, 2f, 0f), new Vector3(6f, 4f, 5f), Palette.MachineRed);
        World.Shape(parent, "Roof", Mesh.Box, at + new Vector3(0f, 4.4f, 0f), new Vector3(6.6f, 0.8f, 5.6f), Palette.Ink);
        // The barn's front face is at z = 2.5; the door's centre at 2.52 leaves it standing
        // slightly proud, so the wall does not hide it.
        World.Shape(parent, "Door", Mesh.Box, at + new Vector3(0f, 1.4f, 2.52f), new Vector3(2.4f, 2.8f, 0.05f), Color.White);
    }

    /// <summary>A tower crane standing on its foot, its jib along the road and a crate on its hook, all of a piece.</summary>
    private static void Crane(SceneObject parent, Vector3 at)
    {
        World.Shape(parent, "Foot", Mesh.Box, at + new Vector3(0f, 0.3f, 0f), new Vector3(2f, 0.6f, 2f), Palette.Steel);
        World.Shape(parent, "Mast", Mesh.Box, at + new Vector3(0f, 3.6f, 0f), new Vector3(0.6f, 6.6f, 0.6f), Palette.MachineYellow);
        World.Shape(parent, "Cab", Mesh.RoundedBox, at + new Vector3(0f, 7.2f, 0f), new Vector3(1.1f, 0.9f, 1.1f), Palette.Glass);
        World.Shape(parent, "Jib", Mesh.Box, at + new Vector3(0f, 7.9f, 1.5f), new Vector3(0.5f, 0.5f, 7f), Palette.MachineYellow);
        World.Shape(parent, "Weight", Mesh.Box, at + new Vector3(0f, 7.6f, -1.8f), new Vector3(0.9f, 0.8f, 0.9f), Palette.Steel);
        // Runs from y = 7.7, just inside the jib, down to 4.7, which is the crate's height of 3.5
        // plus its size of 1.2. Move or resize one and the other must follow.
        World.Shape(parent, "Cable", Mesh.Box, at + new Vector3(0f, 6.2f, 4.4f), new Vector3(0.06f, 3f, 0.06f), Palette.Tyre);
        Yard.Crate(parent, at + new Vector3(0f, 3.5f, 4.4f), 1.2f);
    }

    /// <summary>A road cone big enough to read from the car: orange with a white band, on a dark foot.</summary>
    private static void Cone(SceneObject side, Vector3 at)
    {
        World.Shape(side, "ConeFoot", Mesh.Box, at + new Vector3(0f, 0.05f, 0f), new Vector3(1f, 0.1f, 1f), Palette.Tyre);
        World.Shape(side, "Cone", Mesh.Cone, at + new Vector3(0f, 0.65f, 0f), new Vector3(0.8f, 1.2f, 0.8f), Palette.MachineOrange);
        // The cone has narrowed to about 0.33 at this height, so a band 0.5 wide shows all round
        // it.
        World.Shape(side, "ConeBand", Mesh.Cylinder, at + new Vector3(0f, 0.75f, 0f), new Vector3(0.5f, 0.16f, 0.5f), Palette.InkLight);
    }
}
