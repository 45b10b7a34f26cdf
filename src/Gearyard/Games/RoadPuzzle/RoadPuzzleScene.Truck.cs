using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

public static partial class RoadPuzzleScene
{
    /// <summary>The truck's body and cargo colours, one pair per look.</summary>
    private static readonly (Color Cab, Color Load)[] TruckColours =
    [
        (Palette.MachineRed, Palette.MachineYellow),
        (Palette.MachineBlue, Palette.MachineOrange),
        (Palette.MachineGreen, Palette.Gold),
    ];

    /// <summary>
    /// Looks follows the order of TruckColours; Build passes it on as the controller's _trackModel.
    /// </summary>
    private sealed record TruckParts(MoveTruckPetnashki Driver, SceneObject[] Looks);

    /// <summary>The truck at the start of the road, facing along it, with its looks (the controller shows one).</summary>
    private static TruckParts Truck(RoadRoute route)
    {
        var truck = new SceneObject("Truck");
        truck.Transform.SetPositionAndRotation(route.Start, Rotations.Euler(0f, route.StartYaw, 0f));
        var driver = truck.AddComponent<MoveTruckPetnashki>();
        truck.AddComponent<AudioSource>();
        truck.AddComponent<TruckEngine>();
        var looks = new SceneObject[TruckColours.Length];
        // Built hidden: the controller shows one as the level starts, so the looks never stand in each
        // other for the first frame.
        for (var i = 0; i < looks.Length; i++)
        {
            looks[i] = TruckLook(truck, "Look " + i, TruckColours[i].Cab, TruckColours[i].Load);
            looks[i].SetActive(false);
        }
        return new TruckParts(driver, looks);
    }

    /// <summary>A little tipper truck, about 2 wide and 3.6 long, its nose toward +z.</summary>
    private static SceneObject TruckLook(SceneObject truck, string name, Color cab, Color load)
    {
        var look = new SceneObject(name, truck);
        look.Transform.LocalPosition = new Vector3(0f, RoadTop + 0.02f, 0f);
        World.Shape(look, "Chassis", Mesh.RoundedBox, new Vector3(0f, 0.55f, 0f), new Vector3(1.9f, 0.35f, 3.6f), Palette.Tyre);
        World.Shape(look, "Cab", Mesh.RoundedBox, new Vector3(0f, 1.25f, 1.05f), new Vector3(1.9f, 1.15f, 1.3f), cab);
        World.Shape(look, "Windscreen", Mesh.RoundedBox, new Vector3(0f, 1.45f, 1.7f), new Vector3(1.6f, 0.55f, 0.08f), Palette.Glass);
        World.Shape(look, "Roof", Mesh.RoundedBox, new Vector3(0f, 1.9f, 1.05f), new Vector3(1.5f, 0.18f, 0.9f), Palette.Lamp);
        World.Shape(look, "Bed", Mesh.RoundedBox, new Vector3(0f, 1.15f, -0.75f), new Vector3(2f, 0.9f, 2f), load);
        // The flattened sphere tops out at 1.85 and the bed at 1.6, so only a low heap shows above
        // the rim.
        World.Shape(look, "Load", Mesh.Sphere, new Vector3(0f, 1.55f, -0.75f), new Vector3(1.6f, 0.6f, 1.6f), Palette.Sand);
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            World.Shape(look, "Lamp", Mesh.Sphere, new Vector3(x, 0.85f, 1.78f), new Vector3(0.3f), Palette.Lamp).SharedMaterial.Emission = 0.6f;
        foreach (var z in (ReadOnlySpan<float>)[-1.15f, 1.05f])
        {
            // The quarter turn about z lays the cylinder's axis along x; a centre height of 0.45,
            // half the 0.9 diameter, rests the wheel at the look's own zero height.
            foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
                World.Shape(look, "Wheel", Mesh.Cylinder, new Vector3(x, 0.45f, z), new Vector3(0.9f, 0.35f, 0.9f), Palette.Tyre, new Vector3(0f, 0f, 90f));
        }
        return look;
    }

    /// <summary>The backgrounds: a meadow with trees, a farm with hay bales, a sandy yard with cones.</summary>
    private static Template[] Backgrounds() =>
    [
        new Template("Meadow", () => Background("Meadow", Palette.Grass, Scatter.Trees)),
        new Template("Farm", () => Background("Farm", Palette.GrassDark, Scatter.Hay)),
        new Template("Sandpit", () => Background("Sandpit", Palette.Sand, Scatter.Cones)),
    ];

    private enum Scatter
    {
        Trees,
        Hay,
        Cones,
    }

    // A plain ground: seen from high up, any pattern on it turns to blotches and shimmer.
    private static SceneObject Background(string name, Color ground, Scatter scatter)
    {
        var root = new SceneObject(name);
        World.Shape(root, "Ground", Mesh.Plane, new Vector3(0f, -0.6f, 0f), new Vector3(400f, 1f, 400f), ground).CastShadow = false;
        // A ring of things around the largest board, seen at the window's edges.
        for (var i = 0; i < 28; i++)
        {
            var a = i * MathF.Tau / 28f;
            var r = 34f + (i % 3) * 5f;
            var at = new Vector3(MathF.Cos(a) * r * 1.2f, -0.6f, MathF.Sin(a) * r);
            switch (scatter)
            {
                case Scatter.Trees:
                    World.Shape(root, "Trunk", Mesh.Cylinder, at + new Vector3(0f, 1f, 0f), new Vector3(0.6f, 2f, 0.6f), Palette.Wood);
                    World.Shape(root, "Crown", Mesh.Sphere, at + new Vector3(0f, 3f, 0f), new Vector3(3.4f), i % 2 == 0 ? Palette.MachineGreen : Palette.GrassDark);
                    break;
                case Scatter.Hay:
                    World.Shape(root, "Bale", Mesh.Cylinder, at + new Vector3(0f, 0.9f, 0f), new Vector3(1.8f, 1.8f, 1.8f), Palette.Sand, new Vector3(0f, 0f, 90f));
                    break;
                default:
                    World.Shape(root, "Cone", Mesh.Cone, at + new Vector3(0f, 0.7f, 0f), new Vector3(1f, 1.4f, 1f), Palette.MachineOrange);
                    break;
            }
        }
        return root;
    }
}
