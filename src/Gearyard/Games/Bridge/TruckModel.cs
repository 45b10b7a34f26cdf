using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Vehicle;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The bridge's six-wheel truck: a chassis with a cab in front and an open load bed behind with low
/// boards round it, on six sprung wheels. Its object is the vehicle container held level sideways;
/// the tyres are objects of their own, which go with the truck.
/// </summary>
public static class TruckModel
{
    /// <summary>The chassis centre's height over the road when the truck stands on its springs.</summary>
    public const float RideHeight = 1.15f;

    /// <summary>The load bed's floor and middle in the truck's own space.</summary>
    public static readonly Vector3 BedCentre = new(0f, 0.5f, -0.9f);

    /// <summary>The bed's inside size (across, along).</summary>
    public const float BedWidth = 2.2f, BedLength = 3.9f;

    /// <summary>
    /// Builds a truck; <paramref name="drive"/> is its vehicle behaviour, given its wheels and meshes.
    /// An empty truck's bed boards are only drawn: with no load to hold they need no colliders.
    /// </summary>
    public static SceneObject Build(string name, Vector3 position, float yaw, Color cab, GearedDrive drive, out Transform centreOfMass, bool loaded = true)
    {
        var o = drive.Owner;
        o.Name = name;
        o.Transform.Position = position;
        o.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        World.Shape(o, "Chassis", Mesh.RoundedBox, Vector3.Zero, new Vector3(2.4f, 0.5f, 6f), Palette.Steel.Scaled(0.7f));
        var chassis = o.AddComponent<BoxCollider>();
        chassis.Size = new Vector3(2.4f, 1f, 6f);
        World.Shape(o, "Cab", Mesh.RoundedBox, new Vector3(0f, 1.2f, 2.2f), new Vector3(2.3f, 1.6f, 1.5f), cab);
        World.Shape(o, "Window", Mesh.RoundedBox, new Vector3(0f, 1.45f, 2.96f), new Vector3(1.9f, 0.7f, 0.06f), Palette.Glass);
        Solid(o, "CabBox", new Vector3(0f, 1.2f, 2.2f), new Vector3(2.3f, 1.6f, 1.5f));
        var boards = cab.Scaled(0.85f);
        Board(o, "BoardLeft", new Vector3(-1.15f, 0.85f, BedCentre.Z), new Vector3(0.1f, 0.7f, BedLength + 0.2f), boards, loaded);
        Board(o, "BoardRight", new Vector3(1.15f, 0.85f, BedCentre.Z), new Vector3(0.1f, 0.7f, BedLength + 0.2f), boards, loaded);
        Board(o, "BoardBack", new Vector3(0f, 0.85f, BedCentre.Z - BedLength / 2f - 0.05f), new Vector3(2.4f, 0.7f, 0.1f), boards, loaded);
        Board(o, "BoardFront", new Vector3(0f, 0.85f, BedCentre.Z + BedLength / 2f + 0.05f), new Vector3(2.4f, 0.7f, 0.1f), boards, loaded);
        for (var i = 0; i < 6; i++)
        {
            var local = new Vector3(i % 2 == 0 ? -1.3f : 1.3f, -0.5f, -2f + 2f * (i / 2));
            var w = new SceneObject("Wheel" + i, o);
            w.Transform.LocalPosition = local;
            drive.wheelCollider[i] = w.AddComponent<WheelCollider>();
            // The tyres stand on their own, not under the truck: they are put on their wheels' poses
            // every frame, and the truck's body then moves a smaller family of objects each step.
            var mesh = new SceneObject(name + "Tyre" + i);
            mesh.Transform.Position = o.Transform.TransformPoint(local);
            World.Shape(mesh, "Rubber", Mesh.Cylinder, Vector3.Zero, new Vector3(1f, 0.45f, 1f), Palette.Tyre, new Vector3(0f, 0f, 90f));
            World.Shape(mesh, "Hub", Mesh.Cylinder, new Vector3(i % 2 == 0 ? -0.2f : 0.2f, 0f, 0f), new Vector3(0.5f, 0.08f, 0.5f), Palette.MachineYellow, new Vector3(0f, 0f, 90f));
            drive.wheelMesh[i] = mesh.Transform;
        }
        var body = o.AddComponent<RigidBody>();
        body.Mass = 2000f;
        var com = new SceneObject("CenterOfMass", o);
        com.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
        centreOfMass = com.Transform;
        drive.t_CenterOfMass = centreOfMass;
        drive.rb = body;
        return o;
    }

    private static void Board(SceneObject truck, string name, Vector3 at, Vector3 size, Color color, bool solid)
    {
        World.Shape(truck, name, Mesh.Box, at, size, color);
        if (solid)
            Solid(truck, name + "Box", at, size);
    }

    private static void Solid(SceneObject truck, string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, truck);
        o.Transform.LocalPosition = at;
        o.AddComponent<BoxCollider>().Size = size;
    }
}
