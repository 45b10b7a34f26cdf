/*
 * Builds the camera, ground and simple machines that the test scenes place. Ground and Truck both
 * go through Shape, which makes one object with a mesh and its own material; Truck hangs its parts
 * under an unscaled root, so moving or spinning the root carries them all.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.HostTest;

/// <summary>Small builders shared by the host's test scenes.</summary>
public static class Yard
{
    /// <summary>The main camera at <paramref name="position"/>, looking at <paramref name="target"/>.</summary>
    public static Camera Camera(Vector3 position, Vector3 target)
    {
        var o = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag };
        o.Transform.Position = position;
        // The rotation is made from a direction, so the target must differ from the position, or
        // there is no direction to face.
        o.Transform.Rotation = Rotations.LookRotation(target - position);
        var c = o.AddComponent<Camera>();
        c.ClearColor = Palette.Sky;
        c.FieldOfView = 50f;
        return c;
    }

    /// <summary>A square meadow of side <paramref name="size"/> at y = 0.</summary>
    public static SceneObject Ground(float size)
    {
        var g = Shape("Ground", PrimitiveKind.Plane, Palette.Grass, Vector3.Zero, new Vector3(size, 1f, size));
        var r = g.GetComponent<MeshRenderer>()!;
        r.Material.Texture = TextureKind.Grass;
        r.Material.TextureColor = Palette.GrassDark;
        // Tiling grows with the side, 15 for 60 units and 30 for 120, which keeps the grass
        // equally dense.
        r.Material.Tiling = size / 4f;
        r.CastShadow = false;
        return g;
    }

    /// <summary>An object drawing a primitive in a colour.</summary>
    public static SceneObject Shape(string name, PrimitiveKind kind, Color color, Vector3 position, Vector3 scale, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        // Position and scale are relative to the parent when there is one, so a truck's parts are
        // given in the truck's own space.
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(kind);
        // A new material for each shape keeps later changes, such as the ground's texture or the
        // lamp's emission, off the other shapes.
        r.SharedMaterial = new Material(color) { Name = name };
        return o;
    }

    /// <summary>A little dump truck: a cab, a tipper, four wheels and a lamp, with its base at <paramref name="position"/>.</summary>
    public static SceneObject Truck(Color paint, Vector3 position)
    {
        var root = new SceneObject("Truck");
        root.Transform.Position = position;
        Shape("Chassis", PrimitiveKind.Box, Palette.Steel, new Vector3(0f, 0.55f, 0f), new Vector3(1.3f, 0.25f, 3f), root);
        Shape("Cab", PrimitiveKind.RoundedBox, paint, new Vector3(0f, 1.15f, 1f), new Vector3(1.3f, 1f, 1f), root);
        Shape("Window", PrimitiveKind.RoundedBox, Palette.Glass, new Vector3(0f, 1.35f, 1.46f), new Vector3(1.1f, 0.45f, 0.12f), root);
        Shape("Tipper", PrimitiveKind.RoundedBox, Palette.MachineYellow, new Vector3(0f, 1.05f, -0.6f), new Vector3(1.4f, 0.8f, 1.8f), root);
        Shape("Lamp", PrimitiveKind.Sphere, Palette.Lamp, new Vector3(0f, 1.75f, 1f), new Vector3(0.25f, 0.25f, 0.25f), root)
            .GetComponent<MeshRenderer>()!.Material.Emission = 0.5f;
        for (var i = 0; i < 4; i++)
        {
            // Bit 0 of the index picks the side and the first two go under the cab: 0 is (-0.7,
            // 0.95), 3 is (0.7, -0.95).
            var x = i % 2 == 0 ? -0.7f : 0.7f;
            var z = i < 2 ? 0.95f : -0.95f;
            var w = Shape("Wheel", PrimitiveKind.Cylinder, Palette.Tyre, new Vector3(x, 0.42f, z), new Vector3(0.84f, 0.3f, 0.84f), root);
            // The quarter turn about z lays the cylinder's 0.3 thickness along the axle.
            w.Transform.LocalRotation = Rotations.Euler(0f, 0f, 90f);
        }
        return root;
    }
}
